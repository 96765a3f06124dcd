uniform vec3 tint;
uniform vec4 uvWindow;
uniform float turnsPerPicture;
uniform sampler2D panorama;

in vec3 ray;
out vec4 pixel;

const float PI = 3.14159265;

void main() {
  vec2 at = vec2(atan(ray.x, ray.z) / (2.0 * PI * turnsPerPicture), -atan(ray.y, length(ray.xz)) / PI) + 0.5;
  float inside = clamp((0.501 - abs(at.x - 0.5)) * 1000.0, 0.0, 1.0);

  // Half a texel short of the edge, or one eye's picture would bleed into the other's.
  vec2 margin = 0.5 / abs(vec2(textureSize(panorama, 0)) * uvWindow.xy);
  at = clamp(at, margin, 1.0 - margin) * uvWindow.xy + uvWindow.zw;
  vec3 color = textureLod(panorama, at, 0.0).rgb * inside;
#ifdef UNLIT
  pixel = vec4(color * tint, marks.z);
#else
  pixel = develop(toLinear(color) * tint);
#endif
}
