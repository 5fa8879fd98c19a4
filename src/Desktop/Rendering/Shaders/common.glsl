// Positions in the shaders are offsets from the eye, along the world's axes. FrameUniforms fills this block.
layout(std140) uniform Frame
{
    mat4 toClip;
    mat4 toShadowMap;
    vec3 eye;           float time;
    vec3 sunDirection;  float night;
    vec3 sunColor;      float fogDensity;
    vec3 shadeColor;    float farPlane;
    vec3 zenithColor;   float shadowTexel;
    vec3 horizonColor;  float pixelAngle;
    vec3 glowColor;     float cloudReach;
    vec3 cloudColor;    float cloudCover;
    vec3 cloudShade;    float overcast;
    vec4 discColor;
    vec4 groundPlace;   // xy: the eye in the terrain's 0..1 square; z: that square per metre; w: the terrain's own height
    vec4 groundGrid;    // xy: from that square to the centres of the grid's texels; z: where the grain ends
    vec4 lampPlace[4];  // w: one over the range
    vec4 lampAim[4];    // w: cosine of half the cone
    vec4 lampColor[4];
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The empty sky in a direction. Fog takes the same colour, so whatever it swallows leaves no outline.
vec3 skyColor(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    low *= low;
    float towardsSun = saturate(dot(direction, sunDirection) * 0.6 + 0.4);
    towardsSun *= towardsSun;
    towardsSun *= towardsSun;
    return mix(zenithColor, horizonColor, low * low * (0.4 + 0.6 * low)) + glowColor * (towardsSun * towardsSun * (0.35 + 0.65 * low));
}

// Exponential fog that starts gently, thins with height, and is complete at the far plane.
float fogAmount(vec3 offset, float range)
{
    float depth = range * fogDensity / (1.0 + max(eye.y + offset.y * 0.5, 0.0) * 0.0012);
    float clear = exp2(-1.44 * depth * depth / (depth + 1.2));
    return 1.0 - clear * smoothstep(0.0, 0.4, 1.0 - range / farPlane);
}

vec2 groundUv(vec3 offset) { return groundPlace.xy + offset.xz * groundPlace.z; }
