in vec3 vDirection;
out vec4 pixel;

uniform sampler2D clouds;

const float cloudHeight = 2200.0;
const float cloudTile = 21000.0;

vec3 stars(vec3 direction)
{
    // At most one star in each cell of a grid that the sky's sphere cuts through.
    vec3 place = direction * 70.0;
    vec3 cell = floor(place);
    vec3 luck = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    luck += dot(luck, luck.yxz + 33.33);
    luck = fract((luck.xxy + luck.yxx) * luck.zyx);
    float away = length(place - cell - 0.25 - luck * 0.5) / max(70.0 * pixelAngle, 0.07);
    float brightness = fract(luck.x * 17.0 + luck.y * 31.0);
    return mix(vec3(1.0, 0.9, 0.8), vec3(0.8, 0.9, 1.0), luck.z) * (saturate(1.4 - away) * brightness * brightness * 1.3);
}

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 color = skyColor(direction);
    float aboveHaze = smoothstep(0.0, 0.07, direction.y);

#ifdef STARRY
    color += stars(direction) * (night * (1.0 - overcast) * saturate(direction.y * 4.0));
#endif

    float fromSun = length(direction - sunDirection);
    float halo = 0.0016 / (0.003 + fromSun * fromSun);
    color = mix(color, discColor.rgb, discColor.a * aboveHaze * saturate(halo * (1.0 - 0.7 * night) + saturate((0.028 - fromSun) * 400.0)));

    // One layer, bent down a little at the horizon. Where it is thinner towards the sun, the cloud is lit.
    float range = cloudHeight / (max(direction.y, 0.0) + 0.09);
    vec2 uv = (eye.xz + direction.xz * range + time * vec2(9.0, 4.0)) / cloudTile;
    vec2 density = texture(clouds, uv).rg;
    float excess = density.r + cloudCover - 1.0;
    float lit = 0.75 - excess * 1.1 + (density.g - 0.5) * 0.5;
#ifdef GRAINY
    lit += (density.r - texture(clouds, uv + (sunDirection.xz - direction.xz) * 0.006).r) * 3.0;
#endif
    vec3 cloud = mix(cloudShade, cloudColor, saturate(lit)) + glowColor * saturate(0.7 - fromSun * 0.6);
    float cover = smoothstep(0.0, 0.07, excess) * saturate(2.0 - 2.0 * range / cloudReach);
    pixel = vec4(mix(color, cloud, cover * smoothstep(0.01, 0.12 + fogDensity * 220.0, direction.y)), 1.0);
}
