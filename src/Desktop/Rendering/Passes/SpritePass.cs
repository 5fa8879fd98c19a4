/*
 * Builds camera-facing quads on the CPU and draws them in batches. Each Draw overload appends
 * corners and indices to two shared lists, through AddQuad or JoinLastFour, and ends with Flush,
 * which uploads, draws and empties them. One call therefore makes at most one draw, with one
 * texture and one blending mode. Corners are stored as offsets from the eye.
 */
using System.Runtime.InteropServices;
using Windsock.Desktop.Rendering.Culling;
using Windsock.Desktop.Rendering.Gpu;
using Windsock.Desktop.Rendering.Lighting;

namespace Windsock.Desktop.Rendering.Passes;

/// <summary>Draws what faces the camera: particles, trails and flares.</summary>
internal sealed class SpritePass(GpuDevice device, View view) : IDisposable
{
    /// <summary>A lamp's glow never shrinks below this radius in pixels.</summary>
    private const float SmallestFlare = 3f;

    private readonly Shader _shader = new(device, "sprite.vert", "sprite.frag");
    private readonly GpuMesh _mesh = new(device.Gl);
    private readonly List<Corner> _corners = [];
    private readonly List<int> _indices = [];

    public void Draw(ParticleEmitter emitter)
    {
        foreach (ref Particle particle in emitter.Particles)
            AddParticle(emitter, particle);
        Flush(emitter.Texture ?? NoiseTextures.Puff, emitter.IsLit, emitter.Blending);
    }

    public void Draw(Trail trail)
    {
        IReadOnlyList<TrailPoint> points = trail.Points;
        Vector3 along = default;
        // Runs one step past the stored points to end the ribbon at the owner's present position.
        // Three points give four pairs of corners and three quads.
        for (int i = 0; i <= points.Count; i++)
        {
            TrailPoint point = i < points.Count ? points[i] : new TrailPoint(trail.Owner.Position, Clock.Time);
            Vector3 ahead = (i + 1 < points.Count ? points[i + 1].Position : trail.Owner.Position) - point.Position;
            // The last step has nothing ahead of it, and points may coincide, so the previous
            // direction is kept.
            along = ahead == Vector3.Zero ? along : ahead;

            Vector3 offset = point.Position - view.Eye;
            // Square to both the trail and the line of sight, which turns the ribbon's flat side
            // to the camera.
            Vector3 side = Vector3.Cross(along, offset).Normalized * (trail.Width / 2f);
            // Opacity falls evenly with age: a point halfway through the trail's lifetime has half
            // the colour's alpha.
            uint color = trail.Color.WithAlpha(trail.Color.A * (1f - (Clock.Time - point.Time) / trail.Lifetime)).Packed;
            // Both corners sample the middle row of the puff, so the ribbon is soft at its edges
            // but even along its length.
            _corners.Add(new Corner(offset - side, new Vector2(0f, 0.5f), color));
            _corners.Add(new Corner(offset + side, new Vector2(1f, 0.5f), color));
            if (i > 0)
                JoinLastFour();
        }

        Flush(NoiseTextures.Puff, isLit: true, Blending.Alpha);
    }

    public void Draw(List<Flare> flares)
    {
        foreach (Flare flare in flares)
        {
            Vector3 offset = flare.Owner.Position - view.Eye;
            float distance = offset.Length();
            // At 1000 metres, with a pixel angle of 0.001, the radius is at least 3 metres.
            float radius = MathF.Max(flare.Size * flare.Brightness / 2f, distance * view.PixelAngle * SmallestFlare);
            if (distance < radius || !view.Sees(new Sphere(flare.Owner.Position, radius)))
                continue;

            // Brought nearer, at the same size on screen, so that the lamp's own housing and the ground do not cut it.
            float nearer = MathF.Max(1f - 2f * radius / distance, 0.5f);
            Color color = flare.Color.WithAlpha(flare.Color.A * flare.Brightness);
            // Offset and size shrink by the same factor: a radius of 2 at 40 metres becomes 1.8 at
            // 36.
            AddQuad(offset * nearer, view.Right * (radius * nearer), view.Up * (radius * nearer), color);
        }

        Flush(NoiseTextures.Glow, isLit: false, Blending.Additive);
    }

    public void Dispose() => _mesh.Dispose();

    private void AddParticle(ParticleEmitter emitter, in Particle particle)
    {
        Vector3 position = emitter.CarriesParticles ? emitter.Owner.PointToWorld(particle.Position) : particle.Position;
        Vector3 velocity = emitter.CarriesParticles ? emitter.Owner.DirectionToWorld(particle.Velocity) : particle.Velocity;
        Vector3 offset = position - view.Eye;
        Vector3 streak = velocity * (emitter.Stretch / 2f);
        float radius = emitter.SizeOf(particle) / 2f;

        // A sprite fades as it comes to fill the view: it would pop at the near plane, and cost a whole screen of blending.
        Color color = emitter.ColorOf(particle);
        // Depth is measured along the view: a radius of 5 is gone at 4 metres and full from 10.
        color = color.WithAlpha(color.A * Maths.SmoothStep(radius * 0.8f, radius * 2f, Vector3.Dot(offset, view.Forward)));
        // The factor 1.42 is just over the square root of 2, so the sphere holds the quad's
        // corners at any rotation.
        if (color.A < 0.004f || !view.Sees(new Sphere(position, radius * 1.42f + streak.Length())))
            return;

        // A particle without a streak, or one flying straight along the line of sight, has no side
        // and falls through to the upright quad.
        if (Vector3.Cross(streak, offset).Normalized is var side && side != Vector3.Zero)
        {
            // The half length is the streak plus a radius along its direction on screen, so a
            // foreshortened streak still has some height.
            AddQuad(offset, side * radius, streak + Vector3.Cross(offset, side).Normalized * radius, color);
            return;
        }

        // Upright in the world, not on the screen, so that clouds and smoke do not roll with the aircraft.
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.Up, offset) + view.Right * (radius * 0.1f));
        // The small share of view.Right above keeps right from vanishing when the particle is
        // directly over or under the eye.
        Vector3 up = Vector3.Cross(offset, right).Normalized;
        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.ToRadians);
        // Turns both axes by the particle's angle; they stay square to each other and equally
        // long.
        AddQuad(offset, (right * cos + up * sin) * radius, (up * cos - right * sin) * radius, color);
    }

    private void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        uint packed = color.Packed;
        _corners.Add(new Corner(centre - right + up, Vector2.Zero, packed));
        _corners.Add(new Corner(centre + right + up, Vector2.UnitX, packed));
        _corners.Add(new Corner(centre - right - up, Vector2.UnitY, packed));
        _corners.Add(new Corner(centre + right - up, Vector2.One, packed));
        JoinLastFour();
    }

    private void JoinLastFour()
    {
        // Expects two pairs, left before right. With eight corners stored, first is 4 and the
        // triangles are 4, 5, 6 and 6, 5, 7.
        int first = _corners.Count - 4;
        _indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first + 2, first + 1, first + 3]);
    }

    private void Flush(Texture texture, bool isLit, Blending blending)
    {
        if (_indices.Count > 0)
        {
            device.Apply(DrawState.Translucent);
            device.Bind(Sampler.Picture, device.CopyOf(texture, premultiplied: true));
            _shader.Use();
            // The last value tells additive from alpha blending, so both can use the same draw
            // state.
            _shader.SetDraw(new Vector4(isLit ? FrameUniforms.Daylight : Vector3.One, blending == Blending.Additive ? 0f : 1f));
            _mesh.Fill<Corner>(CollectionsMarshal.AsSpan(_corners), CollectionsMarshal.AsSpan(_indices), [3, 2, 0]);
            _mesh.Draw(device);
        }

        // Cleared even when nothing was drawn, or the lone pair of a trail without points would
        // join the next batch.
        _corners.Clear();
        _indices.Clear();
    }

    /// <summary>
    /// The field order is the vertex layout that Flush passes as [3, 2, 0], so the two must change
    /// together.
    /// </summary>
    private readonly record struct Corner(Vector3 Offset, Vector2 Uv, uint Color);
}
