/*
 * Builds the scene object that plays hurt and hit sounds and shows blood. The AudioSource goes on
 * before the BloodController, which receives its sounds and splash effect as it is created.
 */
using Windsock.Content.Sounds;

namespace Windsock.Content.People;

/// <summary>The scene's <see cref="BloodController"/>.</summary>
public static class Blood
{
    public static SceneObject Build()
    {
        var blood = new SceneObject("Blood");
        blood.Add(new AudioSource());
        blood.Add(new BloodController
        {
            audioHurtM = SoundBank.HurtMale,
            audioHurtF = SoundBank.HurtFemale,
            audioHit = SoundBank.Hits,
            effectBlood = Splashes.Blood,
        });
        return blood;
    }
}
