// What all surfaces of one view share. The layout mirrors ViewUniforms.
layout(std140) uniform View {
  mat4 viewProjection;
  vec4 eyePosition;
  vec4 toSun;
  vec4 sunColor;
  vec4 skyAmbient;
  vec4 groundAmbient;
  vec4 rimColor;
  vec4 fog;      // colour, density
  vec4 exposure; // exposure times tint
  vec4 grading;  // contrast, saturation, bloom threshold
  vec4 marks;    // the alpha of solid pixels: toned, added at full glow, true colour
};

// Polynomial fits of the sRGB curve: pow() costs the software renderer several milliseconds a frame.
vec3 toLinear(vec3 c) {
  return c * (c * (c * 0.3053 + 0.6822) + 0.0125);
}

vec3 toDisplay(vec3 c) {
  vec3 root = sqrt(c);
  return min(c * 12.92, max(root * 0.8252 + sqrt(root) * 0.3055 - c * 0.0526 - 0.0784, 0.04));
}

// Turns scene light into a display colour, with the pixel's mark in alpha. Highlights roll off along their own hue and
// whiten only slowly, so that coloured lamps stay coloured.
vec4 develop(vec3 light) {
  const float knee = 0.7;
  const float room = 1.0 - knee;
  light = max(light * exposure.rgb, 0.0);
  float peak = max(light.r, max(light.g, light.b));
  float over = max(peak - knee, 0.0);
  float lost = over * over / (over + room);
  float kept = peak - lost;
  light = mix(light * (kept / max(peak, 1e-5)), vec3(kept), 1.0 - 1.0 / (1.0 + 0.12 * lost));

  vec3 color = toDisplay(light);
  color = mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, grading.y);
  // An S-curve, since a straight line through mid grey would crush the shadows of a dark venue.
  color += (grading.x - 1.0) * 4.0 * (color - 0.5) * color * (1.0 - color);
  float glow = max(peak - grading.z, 0.0);
  return vec4(color, marks.x + marks.y * glow / (glow + 1.0));
}
