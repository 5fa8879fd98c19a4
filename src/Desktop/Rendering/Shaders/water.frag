in vec4 vOffset;
in vec4 vNormal;
in vec4 vColor;
out vec4 pixel;

uniform sampler2D heights;
uniform sampler2D waves;

// The material's texture offset sways the waves: still water that a scene sets circling.
uniform vec4 draw[7];

const vec3 shallowColor = vec3(0.42, 0.86, 0.82);
const vec3 middleColor = vec3(0.1, 0.62, 0.76);
const vec3 deepColor = vec3(0.06, 0.36, 0.64);

float depthBelow(vec3 offset)
{
#ifdef OVER_GROUND
    return eye.y + offset.y - groundPlace.w - textureLod(heights, groundUv(offset) * groundGrid.x + groundGrid.y, 0.0).r;
#else
    return 100.0;
#endif
}

void main()
{
    vec3 offset = vOffset.xyz;
    float range = length(offset);
    vec3 direction = offset / range;
    vec2 place = eye.xz + offset.xz + draw[5].zw * 24.0;

    vec3 wave = texture(waves, place / 310.0 + time * vec2(0.004, 0.0025), -0.5).rgb - 0.5;
#ifdef GRAINY
    wave = wave * 0.7 + texture(waves, place.yx / 47.0 + wave.xy * 0.03 - time * vec2(0.014, 0.009), -0.5).grb * 0.8 - 0.4;
#endif
    vec3 normal = normalize(vec3(wave.x, 2.2, wave.y));

    float depth = depthBelow(offset);
    vec3 body = mix(mix(shallowColor, middleColor, saturate(depth / 5.0)), deepColor, smoothstep(3.0, 19.0, depth));
    body *= vColor.rgb * (1.0 + wave.z * 0.16);

    // Lines of foam that run up the last metre of the shore.
    float surge = abs(fract(depth * 1.1 + time * 0.16 + wave.z * 0.9) - 0.5);
    float foam = saturate(1.0 - depth * 0.8) * smoothstep(0.28, 0.42, surge + saturate(0.3 - depth));
    float sun = sunReach(offset, vec3(0.0, 1.0, 0.0));
    vec3 color = mix(body, vec3(1.0), foam * 0.85) * surfaceLight(offset, vec3(0.0, 1.0, 0.0), sun * 0.6 + 0.4);

    vec3 mirrored = reflect(direction, normal);
    mirrored.y = abs(mirrored.y);
    float grazing = 1.0 - saturate(-dot(direction, normal));
    grazing *= grazing;
    color = mix(color, skyColor(mirrored), 0.04 + 0.6 * grazing * grazing);

    float aim = dot(mirrored, sunDirection);
    float sheen = saturate(aim * 8.0 - 7.0);
    color += (sunColor + glowColor) * (discColor.a * sun * (sheen * sheen * 0.22 + smoothstep(0.992, 0.998, aim) * 0.9));

    float cover = saturate(depth * 12.0) * max(saturate(0.45 + depth * 0.3), foam);
    pixel = vec4(mix(color, skyColor(direction), fogAmount(offset, range)), 1.0) * cover;
}
