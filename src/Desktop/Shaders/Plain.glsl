// As the window's own plain shader draws a picture.
uniform vec4 colDiffuse;

void main() { finalColor = picture(fragTexCoord) * colDiffuse * fragColor; }
