// Ink on paper: the dark turns white and the bright turns black.
void main() { finalColor = vec4(vec3(1.0 - smoothstep(0.36, 0.44, brightness(screen(fragTexCoord)))), 1.0); }
