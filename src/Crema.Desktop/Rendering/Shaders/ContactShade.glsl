// A soft rounded patch in the occlusion map.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 cornerAndStrength;
layout(location = 2) in vec4 levelsReached;
uniform mat4 projection;
out vec2 corner;
out vec4 peak;

void main() {
  corner = cornerAndStrength.xy;
  peak = levelsReached * cornerAndStrength.z;
  gl_Position = projection * vec4(position, 1.0);
}
#else
in vec2 corner;
in vec4 peak;
out vec4 covered;

void main() {
  vec2 edge = 1.0 - corner * corner;
  covered = peak * smoothstep(0.0, 1.0, edge.x * edge.y) * 0.8;
}
#endif
