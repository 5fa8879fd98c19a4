namespace Windsock.Game.Menus;

/// <summary>
/// The livery painter. It works in the model's texture space: each brush, decal or repaint is a sprite placed at the texture
/// coordinate under the pointer, in a container that the canvas camera draws over the base picture into the texture that the
/// model shows. Baking turns that picture into the base picture and removes the sprites, at the latest every
/// <see cref="MAX_BRUSH_COUNT"/> actions, and on every save.
/// </summary>
public sealed partial class TexturePainter : Component
{
    public const string BrushEntity = "TexturePainter-Instances/BrushEntity";
    public const string DecalEntity = "TexturePainter-Instances/DecalEntity";
    public const string RepaintEntity = "TexturePainter-Instances/RepaintEntity";

    private const float RayLength = 200f;
    private const float RepaintScale = 5f;

    public SceneObject brushCursor = null!;
    public SceneObject brushContainer = null!;
    public Camera sceneCamera = null!;
    public CanvasCamera canvasCam = null!;
    public Sprite cursorPaint = null!;
    public Sprite cursorDecal = null!;
    public Texture canvasTexture = null!;
    public Material baseMaterial = null!;
    public int carLayer;

    public Painter_BrushMode mode;
    public float brushSize = 0.1f;
    public Color brushColor = new(0.29411766f, 0.5882353f, 1f, 1f);
    public int brushCounter;
    public int MAX_BRUSH_COUNT = 1000;
    public float decalSize = 0.1f;
    public float decalRot;
    public bool saving;
    public bool isPainting;
    public bool HaveToSave;
    public List<SaveBrushAndNb> allBrushes = [];
    public int nbBrushFromLastClick;
    public string currentFilePath = "";

    private CanvasSprite Cursor => brushCursor.Get<CanvasSprite>();

    protected override void OnUpdate()
    {
        switch (mode)
        {
            case Painter_BrushMode.PAINT:
                if (Pointer.WasPressed && HitTestUVPosition() is not null)
                    (nbBrushFromLastClick, isPainting) = (0, true);
                if (isPainting)
                {
                    UpdateBrushCursor();
                    DoAction();
                }

                if (Pointer.WasReleased && isPainting)
                    EndPress();
                break;

            case Painter_BrushMode.DECAL:
                if (Pointer.WasPressed && HitTestUVPosition() is not null)
                    (nbBrushFromLastClick, isPainting) = (0, true);
                if (isPainting)
                    UpdateBrushCursor();
                if (Pointer.WasReleased && isPainting)
                {
                    DoAction();
                    EndPress();
                }

                break;

            case Painter_BrushMode.REPAINT:
                // Each repaint is an action of its own, so that undo takes back only the last.
                if (Pointer.WasPressed && HitTestUVPosition() is not null)
                {
                    (nbBrushFromLastClick, isPainting) = (0, true);
                    DoAction();
                }

                if (Pointer.WasReleased)
                    isPainting = false;
                break;

            default:
                isPainting = false;
                break;
        }
    }

    private void EndPress()
    {
        isPainting = false;
        brushCursor.Active = false;
    }

    /// <summary>
    /// Where the pointer meets the model, in the container's frame: the texture coordinate less the canvas camera's size. Null
    /// when it misses, or is over the interface.
    /// </summary>
    private Vector3? HitTestUVPosition()
    {
        if (UiSystem.IsPointerOverUi)
            return null;
        Vector3 direction = sceneCamera.DirectionThrough(Pointer.Position);
        if (!Casts.Ray(sceneCamera.Owner.Position, direction, out RayHit hit, RayLength, carLayer)
            || hit.Collider is not MeshCollider mesh)
            return null;

        Vector2 uv = mesh.TextureCoordAt(hit.Point);
        float size = canvasCam.OrthographicSize;
        return new Vector3(uv.X - size, uv.Y - size, 0f);
    }

    private void UpdateBrushCursor()
    {
        if (!saving && HitTestUVPosition() is { } at)
        {
            brushCursor.Active = true;
            brushCursor.Position = brushContainer.Position + at;
        }
        else
        {
            brushCursor.Active = false;
        }
    }

    private void DoAction()
    {
        HaveToSave = true;
        if (saving)
            return;

        if (HitTestUVPosition() is { } at)
            Place(at);
        if (++brushCounter >= MAX_BRUSH_COUNT)
            SaveTexture(false);
    }

    private void Place(Vector3 at)
    {
        bool isDecal = mode == Painter_BrushMode.DECAL;
        SceneObject placed = Scene.Spawn(Scene.Resource(mode switch
        {
            Painter_BrushMode.DECAL => DecalEntity,
            Painter_BrushMode.PAINT => BrushEntity,
            _ => RepaintEntity,
        }), brushContainer);
        CanvasSprite sprite = placed.Get<CanvasSprite>();
        switch (mode)
        {
            case Painter_BrushMode.DECAL:
                sprite.Sprite = cursorDecal;
                placed.LocalScale = new Vector3(decalSize);
                placed.LocalRotation = Quaternion.FromEuler(0f, 0f, -decalRot);
                break;
            case Painter_BrushMode.PAINT:
                sprite.Color = brushColor;
                brushColor = brushColor with { A = 1f };
                placed.LocalScale = new Vector3(brushSize);
                break;
            default:
                sprite.Color = brushColor;
                placed.LocalScale = new Vector3(RepaintScale);
                break;
        }

        placed.LocalPosition = at;
        allBrushes.Add(new SaveBrushAndNb(placed, ++nbBrushFromLastClick, isDecal));
    }
}
