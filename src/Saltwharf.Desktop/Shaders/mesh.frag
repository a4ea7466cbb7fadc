// One block for each Shading. The result has premultiplied alpha.

in vec4 shade;
in vec3 sunlight;
in vec3 shadowPoint;
in vec2 uv;
in vec2 ground;

uniform sampler2DShadow shadowMap;
uniform sampler2D ripples; // cell edges, two broad noises, a fine noise
uniform float time;
uniform float lineLength;

out vec4 pixel;

float ramp(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

#ifdef SHADOWS
// The sampler blends the four nearest comparisons, which softens the edge.
float sunShare()
{
  #ifdef SEABED
    return 0.35 + 0.65 * texture(shadowMap, shadowPoint);
  #else
    return texture(shadowMap, shadowPoint);
  #endif
}
#endif

void main()
{
#ifndef DEPTH
    vec4 color = shade;

  #ifdef SHADOWS
    color.rgb += sunlight * sunShare();
  #endif

  #ifdef STRIPES
    color.rgb *= 0.8 + 0.55 * ramp(0.26, 0.34, abs(fract(uv.y + abs(uv.x - 0.5) * 0.6) - 0.5));
  #endif

  #ifdef NETTING
    vec2 cord = clamp((abs(fract(uv) - 0.5) - 0.41) / fwidth(uv) + 0.5, 0.0, 1.0);
    color.a *= max(max(cord.x, cord.y), 0.1);
  #endif

  #ifdef DASHES
    float fromMiddle = abs(uv.x - 0.5);
    float along = fract((uv.y + fromMiddle * 1.3) / 1.7 - time * 1.6);
    float inside = min((0.27 - abs(along - 0.5)) * 1.4, (0.5 - fromMiddle) * 1.2);
    color.rgb = mix(vec3(0.11, 0.21, 0.34), color.rgb, ramp(0.07, 0.12, inside));
    color.a *= ramp(0.0, 0.05, inside) * ramp(0.8, 2.4, uv.y) * ramp(0.6, 2.6, lineLength - uv.y);
  #endif

  #ifdef CAUSTICS
    vec2 wobble = sin(ground.yx * 0.55 + time * vec2(1.1, 0.9)) * 0.008;
    float web = 1.0 - ramp(0.05, 0.42, texture(ripples, ground * 0.045 + wobble + time * vec2(0.006, -0.004)).r);
    color.rgb += web * web * uv.x * vec3(0.2, 0.17, 0.1);
  #endif

  #ifdef HEAVYWATER
    vec4 swell = texture(ripples, ground * vec2(0.009, 0.014) + time * vec2(0.006, 0.009));
    vec4 wave = texture(ripples, ground * vec2(0.021, 0.032) + (swell.gb - 0.5) * 0.07 - time * vec2(0.005, -0.011));
    float reach = (swell.g + wave.b - 0.92) * 0.36;
    float crest = ramp(0.0, 0.035, reach - wave.r + 0.06);
    float halo = ramp(-0.28, 0.1, reach - wave.r);
    float glint = ramp(1.8, 1.86, wave.a + swell.a);
    float light = crest * 0.3 + halo * 0.13 + glint * 0.6 + swell.b * 0.1;
    color = vec4(mix(color.rgb, vec3(0.86, 0.98, 1.0), light / (light + color.a)), min(color.a + light, 1.0));
  #endif

  #ifdef LIGHTWATER
    vec4 wave = texture(ripples, ground * vec2(0.021, 0.032) - time * vec2(0.005, -0.011));
    float light = ramp(0.0, 0.08, (wave.b - 0.3) * 0.4 - wave.r + 0.04) * 0.3 + wave.g * 0.12;
    color = vec4(mix(color.rgb, vec3(0.86, 0.98, 1.0), light / (light + color.a)), color.a + light);
  #endif

  #ifdef FOAM
    vec4 noise = texture(ripples, ground * 0.035 + time * vec2(0.012, 0.004));
    float offshore = uv.x + (noise.a - 0.5) * 0.12 + (noise.g - 0.5) * 0.25;
    float edge = 1.0 - ramp(0.0, 0.04, offshore - 0.2 - 0.07 * sin(time * 1.4 + noise.b * 5.0));
    float breaker = 1.0 - ramp(0.07, 0.13, abs(fract(offshore * 2.0 + time * 0.3) - 0.5));
    float fade = 1.0 - ramp(0.55, 1.0, uv.x);
    color.a *= max(edge * 0.92, (breaker * 0.7 * ramp(0.15, 0.3, noise.b) + 0.14) * fade);
  #endif

    pixel = vec4(min(color.rgb, 1.0) * color.a, color.a);
#endif
}
