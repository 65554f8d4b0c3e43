#version 330
// Comes before every other shader of this folder. All colours are premultiplied.
in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;

#ifdef LAYERS
// A twin that draws from a layer of the atlas's texture of layers.
uniform sampler2DArray texture0;
flat in float fragLayer;

vec4 picture(vec2 at) { return texture(texture0, vec3(at, fragLayer)); }
vec2 pictureSize() { return vec2(textureSize(texture0, 0).xy); }
#else
uniform sampler2D texture0;

vec4 picture(vec2 at) { return texture(texture0, at); }
vec2 pictureSize() { return vec2(textureSize(texture0, 0)); }
#endif

vec3 screen(vec2 at) { return picture(at).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }
