layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

// One array, so that a draw costs one call: the model matrix, the tint, the texture's scale and offset, gloss and night glow.
uniform vec4 draw[7];

#ifdef INSTANCED
layout(location = 4) in vec4 instancePlace;
layout(location = 5) in float instanceScale;
layout(location = 6) in vec4 instanceTint;
#endif

#ifndef DEPTH_ONLY
out vec4 vOffset;
out vec4 vNormal;
out vec4 vColor;
#ifdef TEXTURED
out vec2 vUv;
#endif
#endif

void main()
{
#ifdef INSTANCED
    float heading = radians(instancePlace.w);
    vec2 turn = vec2(cos(heading), sin(heading));
    mat3 axes = mat3(turn.x, 0.0, -turn.y, 0.0, 1.0, 0.0, turn.y, 0.0, turn.x);
    vec3 offset = instancePlace.xyz + draw[3].xyz + axes * position * instanceScale;
    vec3 facing = axes * normal;
    vec4 tint = draw[4] * instanceTint;
#else
    mat3 axes = mat3(draw[0].xyz, draw[1].xyz, draw[2].xyz);
    vec3 offset = axes * position + draw[3].xyz;
    vec3 facing = normalize(axes * (normal * vec3(draw[0].w, draw[1].w, draw[2].w)));
    vec4 tint = draw[4];
#endif
    gl_Position = toClip * vec4(offset, 1.0);
#ifndef DEPTH_ONLY
    vOffset = vec4(offset, draw[6].y);
    vNormal = vec4(facing, draw[6].x);
    vColor = color * tint;
#ifdef TEXTURED
    vUv = uv * draw[5].xy + draw[5].zw;
#endif
#endif
}
