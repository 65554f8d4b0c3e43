// Streaks toward the middle, which itself stays sharp. Most moves ask for an amount of 3 to 4, a few for 5 or more. How far
// this streaks what lies at the middle of a side is RadialBlur.Streak, which keeps a drawing that far from the sides: change the
// two together.
uniform float _BlurAmount;

void main() {
  vec2 inward = 0.5 - fragTexCoord;
  vec2 stride = inward * length(inward) * _BlurAmount * 0.008;
  // Each pixel starts at a different point of the stride, which hides how few the samples are.
  vec2 at = fragTexCoord + stride * fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
  vec3 sum = vec3(0.0);
  for (int i = 0; i < 5; i++) sum += screen(at + stride * float(i));
  finalColor = vec4(sum / 5.0, 1.0);
}
