namespace Windsock.Game.CrossPromo;

/// <summary>
/// One cross-promotion banner on a screen: invisible until its advert's image is ready, then the image, one impression,
/// the animation of an animated advert (in real time, so also while paused), and on a tap the store page.
/// </summary>
public sealed class IAS_Handler : Component
{
    public IASAdSize adSize = IASAdSize.Square;

    /// <summary>0 shows the shape's main advert, 1 and up its extra adverts.</summary>
    public int adOffset;

    public int activeId;
    public int activeAdTextureId = -1;
    public string activeUrl = "";
    public bool isTextureAssigned;
    public bool isActiveTextureAnimated;
    public int activeFrameIndex;
    public float timeSinceLastFrame;
    public float timeUntilNextFrame;
    public Button? selfButton;
    public RawImage? selfImage;

    private List<IASAnimatedFrameData>? _frames;

    /// <summary>Raised when the banner starts or stops showing an advert: for a frame around it that must not show empty.</summary>
    public event Action<bool>? Shown;

    /// <summary>Shows the advert chosen for this shape and offset, once its image is ready.</summary>
    public void SetupAdvert()
    {
        if (isTextureAssigned || !IAS_Manager.IsAdReady(adSize, adOffset))
            return;

        isActiveTextureAnimated = false;
        if (IAS_Manager.GetAdTexture(adSize, adOffset) is not { } texture || selfImage is null)
            return;

        Show(texture);
        isTextureAssigned = true;
        activeId = IAS_Manager.GetAdId(adSize, adOffset);
        activeAdTextureId = IAS_Manager.GetAdTextureId(adSize, adOffset);
        activeUrl = IAS_Manager.GetAdURL(adSize, adOffset);
        IAS_Manager.OnImpression(activeId);
        Shown?.Invoke(true);
        if (IAS_Manager.IsAnimatedAdTexture(adSize, adOffset))
            IAS_Manager.instance.IfPresent()?.LoadAnimatedTextures(activeAdTextureId, adSize, adOffset);
    }

    /// <summary>The tap: counts the click and opens the store page once the pings in flight are done.</summary>
    public void OnMouseUp()
    {
        if (selfImage is null || activeUrl.Length == 0 || IAS_Manager.instance.IfPresent() is not { } manager)
            return;

        IAS_Manager.OnClick(activeId);
        manager.StartRoutine(manager.DoOpenURL(activeUrl));
    }

    protected override void OnCreate()
    {
        selfImage = Owner.Find<RawImage>();
        if (selfImage is null)
        {
            Log.Error($"Raw Image component missing on IAS handler object! ({Owner})");
            return;
        }

        selfButton = Owner.Find<Button>() ?? Owner.Add(new Button());
        selfButton.Clicked += OnMouseUp;
        Clear();
    }

    protected override void OnEnable()
    {
        IAS_Manager.OnIASImageDownloaded += OnIASReady;
        IAS_Manager.OnForceChangeWanted += OnIASForced;
        IAS_Manager.OnIASForceReset += OnIASForceReset;
        IAS_Manager.OnAnimatedTexturesReady += OnIASAnimationReady;
        SetupAdvert();
    }

    protected override void OnDisable()
    {
        IAS_Manager.OnIASImageDownloaded -= OnIASReady;
        IAS_Manager.OnForceChangeWanted -= OnIASForced;
        IAS_Manager.OnIASForceReset -= OnIASForceReset;
        IAS_Manager.OnAnimatedTexturesReady -= OnIASAnimationReady;
        isTextureAssigned = false;
    }

    protected override void OnUpdate()
    {
        if (!isActiveTextureAnimated || _frames is not { Count: > 0 } frames)
            return;

        timeSinceLastFrame += Clock.UnscaledDelta;
        if (timeSinceLastFrame < timeUntilNextFrame)
            return;

        activeFrameIndex %= frames.Count;
        Show(frames[activeFrameIndex].texture);
        timeUntilNextFrame = frames[activeFrameIndex].timeUntilFrameChange;
        timeSinceLastFrame = 0f;
        activeFrameIndex = (activeFrameIndex + 1) % frames.Count;
    }

    private void OnIASReady(IASAdSize shape)
    {
        if (shape == adSize)
            SetupAdvert();
    }

    private void OnIASForced(IASAdSize shape)
    {
        if (shape != adSize)
            return;
        Drop();
        SetupAdvert();
    }

    private void OnIASForceReset()
    {
        Drop();
        Clear();
    }

    private void OnIASAnimationReady(int adTextureId)
    {
        if (!isTextureAssigned || adTextureId != activeAdTextureId)
            return;
        if (IAS_Manager.instance.IfPresent()?.advertTextures.ElementAtOrDefault(adTextureId) is not { animationFrames: >= 1 } image)
            return;

        (_frames, isActiveTextureAnimated, activeFrameIndex, timeSinceLastFrame) = (image.animatedTextureFrames, true, 0, 0f);
        Show(image.animatedTextureFrames[0].texture);
    }

    private void Drop()
    {
        (isTextureAssigned, isActiveTextureAnimated, activeAdTextureId, _frames) = (false, false, -1, null);
        Shown?.Invoke(false);
    }

    private void Show(Texture texture)
    {
        selfImage!.Texture = texture;
        selfImage.Color = Color.White;
    }

    private void Clear()
    {
        if (selfImage is null)
            return;
        selfImage.Texture = null;
        selfImage.Color = Color.White.WithAlpha(0f);
        activeUrl = "";
        Shown?.Invoke(false);
    }
}
