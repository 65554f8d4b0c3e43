void main() { finalColor = fragColor; }
