// Painted, polished toys: a warm sun with soft shadows, cool light from the sky, a glint and a bright rim.
// A floor in full sun shows the colour that it was given.
#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

// The centroid keeps an edge pixel from reading beyond a thin triangle, which would sparkle.
centroid VARYING vec4 paint;
centroid VARYING vec3 facing;
VARYING vec3 inShadowMap;
VARYING vec3 inOcclusionMap;
flat VARYING vec2 finish;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 surface;
uniform mat4 viewProjection, fromSun, fromAbove;
uniform float texelMetres;

// How far a side looks out from itself for what hides the sky, in metres.
const float OCCLUSION_REACH = 0.3;

void main() {
  facing = normalize(normal);
  paint = color;
  finish = surface.rg;

  // Slopes step clear of the shadow filter's footprint, or they would shade themselves.
  float footprint = texelMetres * (float(SHADOW_TAPS) * 0.5 + 0.7);
  vec3 lifted = position + facing * (0.012 + footprint * length(facing.xz));
  inShadowMap = (fromSun * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
  inOcclusionMap = vec3((fromAbove * vec4(position + facing * OCCLUSION_REACH, 1.0)).xy * 0.5 + 0.5, position.y);
  gl_Position = viewProjection * vec4(position, 1.0);
}
#else
uniform sampler2DShadow shadows;
uniform sampler2D occlusion;
uniform vec3 toEye, toSun, toGlint, sun, sky, bounce;
uniform vec2 texel;
uniform vec4 levels;
out vec4 pixel;

const vec4 OCCLUSION_BY_LEVEL = vec4(0.4, 0.22, 0.13, 0.09);
const vec3 CORNER_TINT = vec3(0.54, 0.55, 0.66);
const vec3 SHADE_LIFT = vec3(1.06, 1.035, 1.04);

float sunlit() {
  float sum = 0.0;
  for (int y = 0; y < SHADOW_TAPS; y++)
    for (int x = 0; x < SHADOW_TAPS; x++)
      sum += texture(shadows, inShadowMap + vec3((vec2(x, y) - float(SHADOW_TAPS - 1) * 0.5) * 1.15 * texel, 0.0));
  return sum / float(SHADOW_TAPS * SHADOW_TAPS);
}

float hiddenSky() {
  vec4 above = clamp((levels - inOcclusionMap.z) * 3.0, 0.0, 1.0);
  return dot(texture(occlusion, inOcclusionMap.xy), above * OCCLUSION_BY_LEVEL);
}

void main() {
  vec3 n = normalize(facing);
  float gloss = finish.x;
  float lit = sunlit();
  float hidden = hiddenSky();

  float slant = clamp(dot(n, toSun) / toSun.y, 0.0, 1.15);
  float direct = lit * slant * (1.5 - 0.5 * slant);
  vec3 ambient = mix(bounce, sky, n.y * 0.4 + 0.6) * SHADE_LIFT * (1.05 - 0.05 * n.y);
  vec3 light = mix(ambient, sun * 0.6 + 0.41, direct) * mix(vec3(1.0), CORNER_TINT, hidden * (1.0 - 0.4 * direct));

  // Colours deepen in the shade instead of turning grey.
  float brightest = max(max(paint.r, paint.g), max(paint.b, 0.01));
  vec3 deep = paint.rgb * paint.rgb / brightest;
  vec3 shaded = mix(paint.rgb, deep, 0.2 * (1.0 - min(direct, 1.0)) + 0.18 * hidden) * light;

  float aim = max(dot(n, toGlint), 0.0);
  float sheen = aim * aim;
  sheen *= sheen;
  sheen *= sheen;
  sheen *= sheen;
  float glint = sheen * sheen;
  float edge = 1.0 - max(dot(n, toEye), 0.0);
  float rim = edge * edge * edge * (n.y * 0.5 + 0.5);
  vec3 shine = sun * lit * (0.12 * sheen + 0.8 * glint * glint) + sky * rim * 1.2;
  shaded += (1.0 - shaded) * min(shine * gloss * 1.5, 1.0);

  pixel = vec4(mix(shaded, paint.rgb, finish.y), paint.a);
}
#endif
