/*
 * Builds the collectible stars of the world and the burst for a caught one. AddTo makes one child
 * per entry of StarSpots.All, each with its identity, a trigger sphere and a spinning model, then
 * puts a StarsMain on their common root and returns it. All the models share the one Shape mesh
 * and differ only in scale. StarsMain is handed Burst and Popups.StarFound as callbacks.
 */
using Windsock.Content.Island;
using Windsock.Content.Modelling;
using Windsock.Content.Screens.InGame;
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Missions;

/// <summary>The collectible stars, on the island's star spots.</summary>
public static class WorldStars
{
    private const float GroundRadius = 0.9f;
    private const float AirRadius = 9f;

    /// <summary>A star is caught a little outside its points.</summary>
    private const float Generosity = 1.8f;

    /// <summary>A five-pointed star of radius 1 that faces along z.</summary>
    public static Mesh Shape { get; } = MeshBuilder.Make(mesh =>
    {
        // Even corners are tips at radius 1, odd ones notches at 0.48. Corner(10) is a full turn,
        // so the last facet closes onto Corner(0).
        static Vector3 Corner(int i) =>
            new Vector3(MathF.Sin(i * MathF.PI / 5f), MathF.Cos(i * MathF.PI / 5f), 0f) * (i % 2 == 0 ? 1f : 0.48f);

        for (int i = 0; i < 10; i++)
        {
            // Alternate facets are darker, which keeps the ridges visible on a glowing material.
            Color gold = Theme.Accent.Shaded(i % 2 == 0 ? 1f : 0.85f);
            mesh.Polygon([Corner(i), Corner(i + 1), Vector3.Forward * 0.3f], gold, Vector3.Forward);
            mesh.Polygon([Corner(i), Corner(i + 1), Vector3.Back * 0.3f], gold, Vector3.Back);
        }
    });

    public static StarsMain AddTo(SceneObject parent)
    {
        SceneObject root = parent.Child("World stars");
        foreach (var (index, spot) in StarSpots.All.Index())
        {
            float radius = spot.IsGround ? GroundRadius : AirRadius;
            SceneObject star = root.Child($"Star {index + 1}", spot.Position);
            // IDs count from 1 in the order of StarSpots.All, so reordering that list renumbers
            // the stars.
            star.Add(new StarsOne { ID = index + 1, IsthisGroundStar = spot.IsGround, IsthisAirStar = !spot.IsGround });
            // The collider sits on the unscaled star, not on the scaled model: its radius is 0.9 *
            // 1.8 = 1.62 on the ground and 9 * 1.8 = 16.2 in the air.
            star.Add(new SphereCollider { Radius = radius * Generosity, IsTrigger = true });

            SceneObject model = star.Model("Model", Shape, Material.Glowing);
            model.LocalScale = new Vector3(radius);
            model.Add(Animator.Playing("Spin",
                new Clip(3f) { Loop = true }.Rotation(model, phase => Quaternion.FromHeading(360f * phase))));
        }

        return root.Add(new StarsMain { balloonExplode = Burst, FindBonusUi = Popups.StarFound });
    }

    /// <summary>
    /// Passed as a method, not a result, so each call builds a fresh object.
    /// </summary>
    private static SceneObject Burst()
    {
        var burst = new SceneObject("Star burst");
        burst.Add(new ParticleEmitter
        {
            Burst = 40,
            Loop = false,
            IsLit = false,
            ConeAngle = 180f,
            Speed = (3f, 8f),
            Size = (0.2f, 0.5f),
            Drag = 2f,
            Color = Theme.Accent,
            OtherColor = Color.White,
            Duration = 2f,
        });
        burst.Add(new DestroyParticles());
        return burst;
    }
}
