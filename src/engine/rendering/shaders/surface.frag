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
#if defined(EMISSION_MAP) || defined(OCCLUSION_MAP)
in vec4 lightUv;
#endif
#if defined(NORMAL_MAP) || defined(METAL_ROUGH_MAP)
in vec4 detailUv;
#endif
#ifdef STANDARD
uniform vec4 standard; // metalness, roughness, normal scale, occlusion strength
uniform sampler2D normalMap;
uniform sampler2D metalRoughMap;
uniform sampler2D occlusionMap;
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

#ifdef STANDARD
float fifth(float x) {
  float square = x * x;
  return square * square * x;
}

#ifdef NORMAL_MAP
// Tilts the normal by the map in a frame worked out from how position and coordinates change across the pixel, so that
// meshes need no tangents. Green points up the picture, against the direction in which its coordinates grow.
vec3 tilted(vec3 n) {
  vec3 p = -toEye;
  vec3 dpx = dFdx(p);
  vec3 dpy = dFdy(p);
  vec2 dux = dFdx(detailUv.xy);
  vec2 duy = dFdy(detailUv.xy);
  vec3 acrossY = cross(dpy, n);
  vec3 acrossX = cross(n, dpx);
  vec3 t = acrossY * dux.x + acrossX * duy.x;
  vec3 b = acrossY * dux.y + acrossX * duy.y;
  // The sign of the frame's determinant keeps the frame true on mirrored objects and in our left-handed space.
  float scale = inversesqrt(max(max(dot(t, t), dot(b, b)), 1e-20)) * (dot(dpx, acrossY) < 0.0 ? -1.0 : 1.0);
  vec3 m = texture(normalMap, detailUv.xy).xyz * 2.0 - 1.0;
  m.xy *= standard.z;
  return normalize(t * (m.x * scale) - b * (m.y * scale) + n * m.z);
}
#endif

// The usual microfacet model for the sun, and the sky and ground colours for what the surface reflects of its surroundings.
vec3 shadeStandard(vec3 albedo, vec3 eye) {
  vec3 n = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
#ifdef NORMAL_MAP
  n = tilted(n);
#endif
  float metal = standard.x;
  float rough = standard.y;
#ifdef METAL_ROUGH_MAP
  vec2 texel = texture(metalRoughMap, detailUv.zw).gb;
  rough *= texel.x;
  metal *= texel.y;
#endif
  rough = clamp(rough, 0.04, 1.0);
  float occlusion = 1.0;
#ifdef OCCLUSION_MAP
  occlusion = 1.0 + standard.w * (texture(occlusionMap, lightUv.zw).r - 1.0);
#endif

  vec3 l = toSun.xyz;
  vec3 h = normalize(eye + l);
  float nl = max(dot(n, l), 0.0);
  float nv = max(dot(n, eye), 1e-3);
  float nh = max(dot(n, h), 0.0);
  float a = rough * rough;
  float a2 = a * a;
  float d = nh * nh * (a2 - 1.0) + 1.0;
  float k = a * 0.5;
  float visibility = 0.25 / ((nl * (1.0 - k) + k) * (nv * (1.0 - k) + k));
  vec3 f0 = mix(vec3(0.04), albedo, metal);
  vec3 fresnel = f0 + (1.0 - f0) * fifth(1.0 - max(dot(eye, h), 0.0));
  // The sun's colour is what it gives a white matt surface that faces it, so the highlight is scaled to match.
  vec3 highlight = fresnel * (a2 / (d * d) * visibility);
  vec3 diffuse = albedo * (1.0 - metal);

  vec3 around = mix(groundAmbient.rgb, skyAmbient.rgb, n.y * 0.5 + 0.5);
  vec3 r = reflect(-eye, n);
  vec3 mirrored = mix(mix(groundAmbient.rgb, skyAmbient.rgb + sunColor.rgb * 0.25, r.y * 0.5 + 0.5), around, rough);
  vec3 sheen = f0 + (max(vec3(1.0 - rough), f0) - f0) * fifth(1.0 - nv);
  return (diffuse * (1.0 - fresnel) + highlight) * sunColor.rgb * nl
      + (diffuse * around + sheen * mirrored) * occlusion;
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
#if defined(STANDARD)
  light = shadeStandard(light, toEye / away);
#elif defined(LIT)
  light = shade(light, toEye / away);
#endif
#ifdef EMISSION_MAP
  light += emission * toLinear(texture(emissionMap, lightUv.xy).rgb);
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
