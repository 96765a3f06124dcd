// One step of the bloom pyramid: four filtered taps around the pixel.
uniform sampler2D source;
uniform vec2 reach;

in vec2 uv;
out vec4 pixel;

vec3 tap(float x, float y) {
  vec4 texel = texture(source, uv + reach * vec2(x, y));
#ifdef GATHER
  return texel.rgb * max(texel.a - TONED_MARK, 0.0) / (1.0 - TONED_MARK);
#else
  return texel.rgb;
#endif
}

void main() {
  pixel = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25, 1.0);
}
