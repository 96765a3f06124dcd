uniform vec4 baseColor;
uniform vec3 emission;
uniform float cutoff;
uniform float solidity; // 0 for a surface that only adds light
uniform sampler2D baseMap;
uniform sampler2D emissionMap;

#ifndef UNLIT
in vec3 toEye;
#endif
#ifdef LIT
in vec3 worldNormal;
#endif
#ifdef HAS_UV
in vec2 surfaceUv;
#endif
#ifdef VERTEX_COLORS
centroid in vec4 vertexColor; // else multisampling reads colours from beyond a thin triangle's edge
#endif

layout(location = 0, index = 0) out vec4 pixel;
#ifdef BLENDED
// How much of what lies behind is hidden. It has an output of its own, since the pixel's alpha carries the mark.
layout(location = 0, index = 1) out vec4 cover;
#endif

#ifdef LIT
uniform vec2 gloss; // strength, exponent

vec3 shade(vec3 albedo, vec3 eye) {
  vec3 n = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
  // The sun wraps past the terminator, which keeps faces soft.
  float sun = clamp(dot(n, toSun.xyz) * 0.7 + 0.3, 0.0, 1.0);
  vec3 light = mix(groundAmbient.rgb, skyAmbient.rgb, n.y * 0.5 + 0.5) + sunColor.rgb * sun;

  float edge = 1.0 - clamp(dot(n, eye), 0.0, 1.0);
  float rim = edge * edge * edge * (n.y * 0.35 + 0.65);
  float facing = max(dot(n, normalize(eye + toSun.xyz)), 0.0);
  float highlight = gloss.x * sun * facing / (gloss.y - gloss.y * facing + facing);
  return albedo * light + rimColor.rgb * rim * (albedo * 0.7 + 0.3) + sunColor.rgb * highlight * highlight;
}
#endif

void main() {
  vec4 surface = baseColor;
#ifdef VERTEX_COLORS
  surface *= vertexColor;
#endif
#ifdef TEXTURED
  vec4 texel = texture(baseMap, surfaceUv);
  texel.rgb /= max(texel.a, 1e-4);
#ifndef UNLIT
  texel.rgb = toLinear(texel.rgb);
#endif
  surface *= texel;
#endif
#ifdef SOFT_DISC
  surface.a *= 1.0 - smoothstep(0.0, 0.5, length(surfaceUv - 0.5));
#endif
#ifdef CUTOUT
  if (surface.a < cutoff) {
    discard;
  }
#endif

#ifdef UNLIT
  pixel = vec4(surface.rgb, marks.z);
#else
  float away = length(toEye);
  vec3 light = surface.rgb;
#ifdef LIT
  light = shade(light, toEye / away);
#endif
#ifdef EMISSION_MAP
  light += emission * toLinear(texture(emissionMap, surfaceUv).rgb);
#else
  light += emission;
#endif
  pixel = develop(mix(fog.rgb * solidity, light, exp2(-fog.a * away)));
#endif

#ifdef BLENDED
  pixel = vec4(pixel.rgb, max(pixel.a - marks.x * (1.0 - solidity), 0.0)) * surface.a;
  cover = vec4(surface.a * solidity);
#endif
}
