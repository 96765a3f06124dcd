// Carries the scene to the window. Its alpha marks each pixel: true colour (0) passes through untouched.
uniform sampler2D scene;
uniform sampler2D bloom;
uniform vec2 sceneSize;
uniform vec2 effects; // bloom intensity, vignette

in vec2 uv;
out vec4 pixel;

#ifdef SMOOTH_EDGES
// Blurs along an edge, never across it. Unfiltered taps cost the software renderer a fraction of filtered ones.
vec3 smoothEdge(ivec2 at, vec3 center) {
  const vec3 luma = vec3(0.3, 0.55, 0.15);
  ivec2 low = max(at - 1, 0);
  ivec2 high = min(at + 1, ivec2(sceneSize) - 1);
  vec3 left = texelFetch(scene, ivec2(low.x, at.y), 0).rgb;
  vec3 right = texelFetch(scene, ivec2(high.x, at.y), 0).rgb;
  vec3 below = texelFetch(scene, ivec2(at.x, low.y), 0).rgb;
  vec3 above = texelFetch(scene, ivec2(at.x, high.y), 0).rgb;
  vec2 slope = abs(vec2(dot(right - left, luma), dot(above - below, luma)));
  float contrast = slope.x + slope.y;
  vec3 along = ((left + right) * slope.y + (below + above) * slope.x) / (2.0 * contrast + 1e-5);
  return mix(center, along, clamp(contrast * 12.0 - 0.2, 0.0, 0.6));
}
#endif

void main() {
  ivec2 at = ivec2(uv * sceneSize);
  vec4 center = texelFetch(scene, at, 0);
  float toned = min(center.a / TONED_MARK, 1.0);
  vec3 color = center.rgb;
#ifdef SMOOTH_EDGES
  color = smoothEdge(at, color);
#endif
#ifdef BLOOM
  color += min(texture(bloom, uv).rgb * effects.x, 1.0) * (1.0 - color);
#endif
  vec2 offCenter = uv - 0.5;
  float corner = dot(offCenter, offCenter) * 2.0;
  color *= 1.0 - effects.y * corner * (0.5 + 0.5 * corner);
  color = mix(center.rgb, color, toned);
#ifdef LENSES
  vec2 inLens = vec2(fract(uv.x * 2.0), uv.y) * 2.0 - 1.0;
  inLens *= inLens;
  inLens *= inLens * inLens;
  color *= 1.0 - smoothstep(0.8, 1.0, inLens.x + inLens.y);
#endif
  pixel = vec4(color, 1.0);
}
