void main() { finalColor = vec4(1.0 - screen(fragTexCoord), 1.0); }
