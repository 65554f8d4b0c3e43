// Rings around the middle, which run outward as the strength falls from 30 or 50 to nothing.
uniform float _WaveStrength;

void main() {
  vec2 size = pictureSize();
  vec2 outward = fragTexCoord - 0.5;
  float radius = length(outward * size / size.y);
  float swell = sin(radius * 30.0 + _WaveStrength * 0.4) * _WaveStrength * 0.0004;
  finalColor = vec4(screen(fragTexCoord + outward / (radius + 0.1) * swell), 1.0);
}
