uniform vec4 tint, flash;
uniform float negative;

void main() {
  vec4 color = picture(fragTexCoord) * fragColor;
  color.rgb = mix(color.rgb, max(color.a - color.rgb, 0.0), negative);
  color.rgb = mix(color.rgb, flash.rgb * color.a, clamp(flash.a, 0.0, 1.0));
  finalColor = color * vec4(tint.rgb, 1.0) * min(tint.a, 1.0);
}
