/*
 * Draws a new random rating for each advert whenever the screen is enabled, and writes it as a
 * number and as partly filled stars.
 */
using System.Globalization;

namespace Windsock.Game.Menus;

/// <summary>Gives each game advertised on the quit screen a rating.</summary>
public sealed class QuitMenuBehaviour : Component
{
    public List<IASInstance> IASs = [];

    protected override void OnEnable()
    {
        foreach (IASInstance advert in IASs)
        {
            // Whole tenths keep text and stars in step: 47 reads 4.7, and the star at index 4 gets
            // (47 - 40) / 10 = 0.7, while earlier ones get 1 or more.
            int tenths = (int)(Chance.Range(4.6f, 5f) * 10f);
            advert.RatingText.Text = (tenths / 10m).ToString(CultureInfo.CurrentCulture);
            for (int star = 0; star < advert.ActiveStars.Count; star++)
            {
                advert.ActiveStars[star].Active = star <= tenths / 10;
                advert.ActiveStars[star].Get<Image>().FillAmount = (tenths - star * 10) / 10f;
            }
        }
    }

    /// <summary>The rating row of one advert.</summary>
    public sealed class IASInstance
    {
        public Label RatingText = null!;
        public List<SceneObject> ActiveStars = [];
        public List<SceneObject> InactiveStars = [];
    }
}
