// Light is worked out for each vertex, which leaves the fragment shader little more than the shadow to do.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 coordinates;
layout(location = 3) in vec4 color;
layout(location = 4) in mat4 instance; // the placement, with the tint in its last row
layout(location = 8) in float variation;

uniform mat4 projection;
uniform mat4 shadowProjection;
uniform float shadowTexelSize;
uniform float time;
uniform vec3 motion; // wiggle, wiggle rate, sway
uniform vec4 tiling; // scale, offset
uniform float emission;
uniform float sink; // how far down the depth is tested
uniform vec3 eye;
uniform vec3 toSun;
uniform vec4 sunColor;
uniform vec4 skyColor;
uniform vec4 groundColor;
uniform vec4 water; // colour, level

out vec4 shade;
out vec3 sunlight;
out vec3 shadowPoint;
out vec2 uv;
out vec2 ground;

const float TAU = 6.2831853;

void main()
{
    vec3 local = position;
#ifdef MOTION
    float towardTail = clamp(0.55 - local.z * 0.7, 0.15, 1.5);
    local.x += motion.x * towardTail * towardTail * sin((time * motion.y + variation) * TAU + local.z * 2.2);
#endif
    vec3 world = (instance * vec4(local, 1.0)).xyz;
#ifdef MOTION
    float gust = sin(time * 1.7 + world.x * 0.23 + world.z * 0.17);
    world += motion.z * coordinates.x * gust * vec3(0.8, 0.5, 0.4);
#endif
#ifdef DEPTH
    gl_Position = projection * vec4(world, 1.0);
#else
    // Along the ray from the eye, so that only the depth changes.
    vec3 ray = normalize(world - eye);
    gl_Position = projection * vec4(world + ray * (sink / max(-ray.y, 0.2)), 1.0);

    shade = color * vec4(instance[0].w, instance[1].w, instance[2].w, instance[3].w);
    uv = coordinates * tiling.xy - tiling.zw;
    ground = world.xz;
#endif

#ifdef LIGHTING
    vec3 facing = normalize(mat3(instance) * normal + vec3(0.0, 1e-9, 0.0));
    vec3 ambient = mix(groundColor.rgb, skyColor.rgb, facing.y * 0.5 + 0.5);
    float sun = max(dot(facing, toSun), 0.0);
    sunlight = shade.rgb * sunColor.rgb * sun * (1.6 - 0.74 * sun);
    shade.rgb = shade.rgb * ambient + emission * 1.8;
  #ifndef SEABED
    float depth = water.w - world.y;
    float tinge = clamp(min(depth * 0.4, 0.02 + depth * 0.045), 0.0, 0.6);
    shade.rgb = mix(shade.rgb, water.rgb, tinge);
    sunlight *= 1.0 - tinge;
  #endif
  #ifdef SHADOWS
    vec3 lifted = world + (facing * 1.3 + toSun * 0.9) * shadowTexelSize;
    shadowPoint = (shadowProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
  #else
    shade.rgb += sunlight;
  #endif
#endif
}
