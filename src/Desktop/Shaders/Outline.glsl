uniform vec4 tint, flash;
uniform float width;

void main() {
  vec2 reach = width / pictureSize();
  float near = 0.0;
  for (int i = 0; i < 8; i++) {
    float angle = float(i) * 0.7854;
    near = max(near, picture(fragTexCoord + reach * vec2(cos(angle), sin(angle))).a);
  }
  vec4 color = picture(fragTexCoord);
  finalColor = (color * vec4(tint.rgb, 1.0) + vec4(flash.rgb, 1.0) * near * (1.0 - color.a)) * min(tint.a, 1.0);
}
