#ifdef DEPTH_ONLY
void main() { }
#else
in vec4 vOffset;
in vec4 vNormal;
in vec4 vColor;
out vec4 pixel;

#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D picture;
#endif

vec3 shine(vec3 color, vec3 direction, vec3 normal, float sun)
{
    vec3 mirrored = reflect(direction, normal);
    float grazing = 1.0 - saturate(-dot(direction, normal));
    float spot = saturate(dot(mirrored, sunDirection));
    spot *= spot;
    spot *= spot;
    spot *= spot;
    color = mix(color, mix(horizonColor, zenithColor, saturate(mirrored.y)), vNormal.w * (0.05 + 0.5 * grazing * grazing * grazing));
    return color + sunColor * (vNormal.w * sun * (spot * spot * spot * spot + 0.25 * spot));
}

void main()
{
    vec4 paint = vColor;
#ifdef TEXTURED
    paint *= texture(picture, vUv, -0.5);
#endif
    vec3 offset = vOffset.xyz;
    float range = length(offset);
    vec3 direction = offset / range;
    vec3 color = paint.rgb;

#ifndef UNLIT
    vec3 normal = normalize(gl_FrontFacing ? vNormal.xyz : -vNormal.xyz);
    float sun = sunReach(offset, normal);
    color *= surfaceLight(offset, normal, sun);
#ifdef GLOSSY
    color = shine(color, direction, normal, sun);
#endif
    color = mix(color, vec3(1.0, 0.84, 0.5), vOffset.w * (1.0 - paint.a));
#endif

    float fog = fogAmount(offset, range);
#if defined(ADDITIVE)
    pixel = vec4(color * (paint.a * (1.0 - fog)), 0.0);
#elif defined(BLENDED)
    pixel = vec4(mix(color, skyColor(direction), fog), 1.0) * paint.a;
#else
    pixel = vec4(mix(color, skyColor(direction), fog), 1.0);
#endif
}
#endif
