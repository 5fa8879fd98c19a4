#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

float sunReach(vec3 offset, vec3 normal)
{
    vec3 place = (toShadowMap * vec4(offset + normal * (shadowTexel * 1.6), 1.0)).xyz;
    vec2 fromCentre = place.xy * 2.0 - 1.0;
    float outside = smoothstep(0.7, 1.0, dot(fromCentre, fromCentre));
    // Four filtered looks on a turned square blur the edge over about three texels, so a wing's shadow shows no steps.
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float depth = max(place.z, 0.0);
    float lit = texture(shadowMap, vec3(place.xy + vec2(-1.5, -0.5) * texel, depth))
        + texture(shadowMap, vec3(place.xy + vec2(0.5, -1.5) * texel, depth))
        + texture(shadowMap, vec3(place.xy + vec2(1.5, 0.5) * texel, depth))
        + texture(shadowMap, vec3(place.xy + vec2(-0.5, 1.5) * texel, depth));
    return max(lit * 0.25, outside);
}
#else
float sunReach(vec3 offset, vec3 normal) { return 1.0; }
#endif

vec3 lampLight(vec3 offset, vec3 normal)
{
    vec3 light = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < 4; i++)
    {
        vec3 way = offset - lampPlace[i].xyz;
        float range = length(way) + 0.01;
        way /= range;
        float cone = smoothstep(lampAim[i].w, mix(lampAim[i].w, 1.0, 0.7), dot(way, lampAim[i].xyz));

        // Headlamps graze the ground, so a true cosine would leave it dark.
        light += lampColor[i].rgb * (cone * saturate(1.0 - range * lampPlace[i].w) * saturate(0.7 - dot(way, normal)));
    }
#endif
    return light;
}

vec3 surfaceLight(vec3 offset, vec3 normal, float sun)
{
    // Sky from above, warmer bounce from below, and a little from the side so that two shaded walls still differ.
    vec3 shade = shadeColor * (mix(vec3(0.9, 0.82, 0.68), vec3(1.0), normal.y * 0.5 + 0.5) + normal.x * 0.05 + normal.z * 0.02);
    return shade + sunColor * (saturate(dot(normal, sunDirection)) * sun) + lampLight(offset, normal);
}
