uniform vec4 tint, flash;
uniform float width;

void main() {
  vec2 reach = width / vec2(textureSize(texture0, 0));
  float near = 0.0;
  for (int i = 0; i < 8; i++) {
    float angle = float(i) * 0.7854;
    near = max(near, texture(texture0, fragTexCoord + reach * vec2(cos(angle), sin(angle))).a);
  }
  vec4 color = texture(texture0, fragTexCoord);
  finalColor = (color * vec4(tint.rgb, 1.0) + vec4(flash.rgb, 1.0) * near * (1.0 - color.a)) * min(tint.a, 1.0);
}
