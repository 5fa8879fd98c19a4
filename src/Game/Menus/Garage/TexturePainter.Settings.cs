/*
 * Stores the brush and decal settings that later sprites are placed with, and previews size, turn
 * and picture on the cursor. Decal turn and size also reach back to a decal already placed, so it
 * can be adjusted until the next bake.
 */
namespace Windsock.Game.Menus;

public sealed partial class TexturePainter
{
    public void SetBrushMode(Painter_BrushMode brushMode)
    {
        mode = brushMode;
        switch (brushMode)
        {
            case Painter_BrushMode.PAINT:
                Cursor.Sprite = cursorPaint;
                brushCursor.LocalScale = new Vector3(brushSize);
                break;
            case Painter_BrushMode.DECAL:
                Cursor.Sprite = cursorDecal;
                brushCursor.LocalScale = new Vector3(decalSize);
                brushCursor.LocalRotation = Quaternion.FromEuler(0f, 0f, -decalRot);
                break;
            // REPAINT, RENDER and TEXTURE all come here and leave the cursor without a picture.
            default:
                Cursor.Sprite = null;
                break;
        }
    }

    public void SetBrushSize(float newBrushSize)
    {
        // Doubled on the way in: 0.05 gives a scale of 0.1.
        brushSize = 2f * newBrushSize;
        brushCursor.LocalScale = new Vector3(brushSize);
    }

    public void SetBrushColor(Color color) => brushColor = color;

    public void SetDecalSprite(Sprite sprite)
    {
        cursorDecal = sprite;
        Cursor.Sprite = sprite;
    }

    /// <summary>Turns the cursor and the last decal placed since the last bake.</summary>
    public void SetDecalRotation(float newY)
    {
        decalRot = newY;
        Quaternion turn = Quaternion.FromEuler(0f, 0f, -newY);
        brushCursor.LocalRotation = turn;
        LastDecal()?.LocalRotation = turn;
    }

    /// <summary>Resizes the cursor and the last decal placed since the last bake.</summary>
    public void SetDecalSize(float newSize)
    {
        // An input of 0.4 gives a scale of 0.1.
        decalSize = newSize * 0.25f;
        brushCursor.LocalScale = new Vector3(decalSize);
        LastDecal()?.LocalScale = new Vector3(decalSize);
    }

    /// <summary>
    /// Skips brushes and repaints placed after the decal. Baking empties the list, so this is then
    /// null and the callers change only the cursor.
    /// </summary>
    private SceneObject? LastDecal() => allBrushes.LastOrDefault(brush => brush.isDecal)?.tBrush;
}
