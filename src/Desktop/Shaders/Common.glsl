#version 330
// Comes before every other shader of this folder. All colours are premultiplied.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
out vec4 finalColor;

vec3 screen(vec2 at) { return texture(texture0, at).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }
