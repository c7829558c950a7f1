// One direction of a bell-shaped blur over a whole texture.
#ifdef VERTEX
layout(location = 0) in vec3 position;
out vec2 at;

void main() {
  at = position.xy * 0.5 + 0.5;
  gl_Position = vec4(position, 1.0);
}
#else
in vec2 at;
uniform sampler2D source;
uniform vec2 radius;
out vec4 blurred;

const int TAPS = 5;

void main() {
  vec4 sum = vec4(0.0);
  float total = 0.0;
  for (int i = -TAPS; i <= TAPS; i++) {
    float offset = float(i) / float(TAPS);
    float weight = exp(-3.0 * offset * offset);
    sum += weight * textureLod(source, at + radius * offset, 0.0);
    total += weight;
  }
  blurred = sum / total;
}
#endif
