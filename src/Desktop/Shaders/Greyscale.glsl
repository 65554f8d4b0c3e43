void main() { finalColor = vec4(vec3(brightness(screen(fragTexCoord))), 1.0); }
