// Red and blue part and meet again as the intensity runs from 0 to 1.
uniform float _TotalIntensity;

void main() {
  vec2 shift = ((fragTexCoord - 0.5) * 0.03 + vec2(0.005, 0.0)) * sin(_TotalIntensity * 3.1416);
  finalColor = vec4(screen(fragTexCoord + shift).r, screen(fragTexCoord).g, screen(fragTexCoord - shift).b, 1.0);
}
