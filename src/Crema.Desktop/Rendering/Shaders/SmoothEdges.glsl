// Takes the steps out of a finished picture by blurring along each edge and never across it.
#ifdef VERTEX
layout(location = 0) in vec3 position;

void main() { gl_Position = vec4(position, 1.0); }
#else
uniform sampler2D picture;
uniform vec2 texel;
out vec4 pixel;

const float FAINTEST_EDGE = 0.03;
const float LONGEST_STEP = 3.0;

vec3 colorAt(vec2 offset) { return textureLod(picture, (gl_FragCoord.xy + offset) * texel, 0.0).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.35, 0.5, 0.15)); }

void main() {
  // The four pixels that are shaded together each read their outer corner, so one sample tells if an edge is near.
  vec2 outward = mod(floor(gl_FragCoord.xy), 2.0) - 0.5;
  float outer = brightness(colorAt(outward));
  if (fwidth(outer) < FAINTEST_EDGE)
    discard;

  float beside = brightness(colorAt(outward * vec2(-1.0, 1.0)));
  float over = brightness(colorAt(outward * vec2(1.0, -1.0)));
  float inner = brightness(colorAt(-outward));
  vec2 slope = outward * vec2(outer + over - beside - inner, outer + beside - over - inner);

  // The nearer an edge is to level or upright, the longer its steps are.
  vec2 along = vec2(-slope.y, slope.x);
  float longer = max(abs(along.x), abs(along.y));
  along /= max(min(abs(along.x), abs(along.y)), longer / LONGEST_STEP) + 0.012;

  vec3 near = (colorAt(along * 0.25) + colorAt(along * -0.25)) * 0.5;
  vec3 wide = (near * 2.0 + colorAt(along * 0.65) + colorAt(along * -0.65)) * 0.25;

  // The wide blur has run off the end of the edge when it finds what is nowhere nearby.
  float darkest = min(min(outer, inner), min(beside, over));
  float lightest = max(max(outer, inner), max(beside, over));
  float found = brightness(wide);
  pixel = vec4(found < darkest || found > lightest ? near : wide, 1.0);
}
#endif
