layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in uvec4 joints;
layout(location = 5) in vec4 weights;
layout(location = 6) in vec2 uv1;

uniform mat4 model;
uniform mat4 normalMatrix;
uniform vec4 uvWindow;
// For each picture of the material (base, emission, normal, metal-roughness, occlusion), the two rows of its placement on
// the mesh; the first row's w tells which set of coordinates it reads.
uniform vec4 placements[10];

#ifdef SKINNED
// Three rows of a world matrix for each joint.
layout(std140) uniform Joints { vec4 jointRows[MAX_JOINTS * 3]; };
#endif

#ifdef MORPHED
// For each target and vertex, the change of position and then that of the normal.
uniform samplerBuffer morphDeltas;
uniform int morphCount;
uniform int morphStarts[MAX_MORPHS];
uniform float morphWeights[MAX_MORPHS];
#endif

#ifndef UNLIT
out vec3 toEye;
#endif
#ifdef LIT
out vec3 worldNormal;
#endif
#ifdef HAS_UV
out vec2 surfaceUv;
#endif
// Each pair of coordinates costs every pixel its interpolation, so only the maps in use get theirs.
#if defined(EMISSION_MAP) || defined(OCCLUSION_MAP)
out vec4 lightUv; // emission, occlusion
#endif
#if defined(NORMAL_MAP) || defined(METAL_ROUGH_MAP)
out vec4 detailUv; // normal, metal-roughness
#endif
#ifdef VERTEX_COLORS
centroid out vec4 vertexColor;
#endif

vec2 place(int map) {
#ifndef PLACED
  return uv;
#endif
  vec4 across = placements[map * 2];
#ifdef HAS_UV1
  vec3 from = vec3(across.w > 0.5 ? uv1 : uv, 1.0);
#else
  vec3 from = vec3(uv, 1.0);
#endif
  return vec2(dot(across.xyz, from), dot(placements[map * 2 + 1].xyz, from));
}

void main() {
  vec4 p = vec4(position, 1.0);
  vec3 n = normal;

#ifdef MORPHED
  for (int i = 0; i < morphCount; i++) {
    int texel = morphStarts[i] + gl_VertexID * 2;
    p.xyz += texelFetch(morphDeltas, texel).xyz * morphWeights[i];
    n += texelFetch(morphDeltas, texel + 1).xyz * morphWeights[i];
  }
#endif

#ifdef SKINNED
  ivec4 row = ivec4(joints) * 3;
  vec4 x = jointRows[row.x] * weights.x + jointRows[row.y] * weights.y;
  vec4 y = jointRows[row.x + 1] * weights.x + jointRows[row.y + 1] * weights.y;
  vec4 z = jointRows[row.x + 2] * weights.x + jointRows[row.y + 2] * weights.y;
#ifdef FOUR_JOINTS
  x += jointRows[row.z] * weights.z + jointRows[row.w] * weights.w;
  y += jointRows[row.z + 1] * weights.z + jointRows[row.w + 1] * weights.w;
  z += jointRows[row.z + 2] * weights.z + jointRows[row.w + 2] * weights.w;
#endif
  p.xyz = vec3(dot(x, p), dot(y, p), dot(z, p));
  n = vec3(dot(x.xyz, n), dot(y.xyz, n), dot(z.xyz, n));
#else
  p = model * p;
  n = mat3(normalMatrix) * n;
#endif

  gl_Position = viewProjection * p;
#ifndef UNLIT
  toEye = eyePosition.xyz - p.xyz;
#endif
#ifdef LIT
  worldNormal = n;
#endif
#ifdef HAS_UV
  surfaceUv = place(0) * uvWindow.xy + uvWindow.zw;
#endif
#if defined(EMISSION_MAP) || defined(OCCLUSION_MAP)
  // The emission map shares the base's window, as a glowing video would.
  lightUv = vec4(place(1) * uvWindow.xy + uvWindow.zw, place(4));
#endif
#if defined(NORMAL_MAP) || defined(METAL_ROUGH_MAP)
  detailUv = vec4(place(2), place(3));
#endif
#ifdef VERTEX_COLORS
#ifdef UNLIT
  vertexColor = vec4(toDisplay(clamp(color.rgb, 0.0, 1.0)), color.a);
#else
  vertexColor = color;
#endif
#endif
}
