// Marks, seen from above, which of the occlusion map's four heights a surface rises over.
#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 projection;
out float height;

void main() {
  height = position.y;
  gl_Position = projection * vec4(position, 1.0);
}
#else
in float height;
uniform vec4 levels;
out vec4 covered;

void main() { covered = smoothstep(levels * 0.7, levels, vec4(height)); }
#endif
