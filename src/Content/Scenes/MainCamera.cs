/*
 * Builds the camera object with its sound, blending and movement components, and returns the
 * camera itself. The movement component sits on the same object, so a caller reaches it through
 * the returned camera's owner, as the free flight scene does to wire up the controls.
 */
using Windsock.Content.Sounds;

namespace Windsock.Content.Scenes;

/// <summary>The camera that follows the player through the world.</summary>
public static class MainCamera
{
    public static Camera Build(SceneObject scene)
    {
        SceneObject camera = scene.Child("Camera");
        camera.Add(new AudioSource { Clip = SoundBank.Whoosh });
        camera.Add(new StepBlend());
        camera.Add(new CameraMove
        {
            InitDistance = 14f,
            InitHeight = 3f,
            CAR_DistanceDefault = 7f,
            CAR_AngleDefault = 13f,
            CAR_VectorUP = 1.2f,
            CAR_minAngle = new Vector2(-8f, 50f),
            CHAR_minAngle = new Vector2(-8f, 50f),
            RAG_minAngle = new Vector2(-8f, 50f),
            AIRPLANE_minAngle = new Vector2(-10f, 60f),
            AIRPLANE_maxAngleCamFollowPitch = new Vector2(20f, -10f),
        });
        return camera.Add(new Camera());
    }
}
