// One triangle that covers the viewport on the far plane, so that only the pixels left empty are shaded.
uniform mat4 rays; // from a point of the screen to its direction in the sky's own space

out vec3 ray;

void main() {
  vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
  ray = mat3(rays) * vec3(corner, 1.0);
  gl_Position = vec4(corner, 1.0, 1.0);
}
