// Carries the scene to the window. Its alpha marks each pixel: true colour (0) passes through untouched.
uniform sampler2D scene;
uniform sampler2D bloom;
uniform vec2 texelSize;
uniform vec2 effects; // bloom intensity, vignette

in vec2 uv;
out vec4 pixel;

#ifdef SMOOTH_EDGES
float lumaAt(float x, float y) {
  return dot(texture(scene, uv + texelSize * vec2(x, y)).rgb, vec3(0.3, 0.55, 0.15));
}

// FXAA: finds the direction of an edge from four corners, and blurs along it.
vec3 smoothEdge(vec3 center) {
  float a = lumaAt(-0.5, -0.5);
  float b = lumaAt(0.5, -0.5);
  float c = lumaAt(-0.5, 0.5);
  float d = lumaAt(0.5, 0.5);
  float brightest = max(max(a, b), max(c, d));
  float contrast = brightest - min(min(a, b), min(c, d));
  vec2 along = vec2(c + d - a - b, a + c - b - d);
  along = clamp(along / (min(abs(along.x), abs(along.y)) + brightest * 0.06 + 0.004), -4.0, 4.0) * texelSize * 0.3;
  vec3 blurred = (texture(scene, uv - along).rgb + texture(scene, uv + along).rgb) * 0.5;
  return contrast > max(0.03, brightest * 0.1) ? blurred : center;
}
#endif

void main() {
  vec4 center = texture(scene, uv);
  float toned = min(center.a / TONED_MARK, 1.0);
  vec3 color = center.rgb;
#ifdef SMOOTH_EDGES
  color = smoothEdge(color);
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
