namespace Windsock.Game.Flight;

public sealed partial class HelicopterPhysics
{
    public const string LandingTag = "Landing";
    public const string BodyTag = "Body";
    public const string PaleTag = "Pale";
    public const string TerrainTag = "Terrain";

    /// <summary>How far below the ground ray's start the skids stand: a little more, and they no longer touch.</summary>
    private const float SkidReach = GroundRayStart + 0.25f;
    private const float TerrainClearance = 3f;

    private static readonly int Solid = Layers.Mask(Layers.Roads, Layers.SmallObjects);

    private const float ScrapeReach = 0.15f;

    private Collider? scraping, scraped;
    private Vector3 scrapePoint;

    protected override void OnContact(in Contact contact)
    {
        (Collider own, Collider other) = (contact.Own, contact.Other);
        if (!IsOurs(own.Owner.Tag) && other.Owner.Tag is not ("" or "Untagged"))
            (own, other) = (other, own);
        NbCollision++;
        if (IsCrashing || !IsRunning)
            return;

        int layer = other.Owner.Layer;
        if (layer == Layers.Water)
        {
            // The island's sea is solid, so it is met as a contact rather than a trigger.
            EnterWater();
            return;
        }

        if (!Layers.Holds(Solid, layer))
            return;
        if ((SpeedTotal > CRASH_MAXSPEED || MathF.Abs(SpeedAltitude) > CRASH_LAND_MAXSPEED) && CanCrash)
            setCrash();
        else if (!TouchDown(own, other, contact.Point) && own.Owner.Tag is PaleTag or BodyTag && EngineStatus != Engine_OFF)
            StartScrape(own, other, contact.Point);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsCrashing)
            return;
        if (other.Owner.Layer == Layers.Water)
            EnterWater();
        else if (other.Owner.Layer == Layers.LargeObjects)
            setCrash();
    }

    private static bool IsOurs(string tag) => tag is LandingTag or BodyTag or PaleTag;

    private void EnterWater()
    {
        CrashWater = true;
        setCrash();
    }

    /// <summary>The skids on the ground, slowly and with the collective down, land it.</summary>
    private bool TouchDown(Collider own, Collider other, Vector3 point)
    {
        if (own.Owner.Tag != LandingTag || other.Owner.Layer != Layers.Roads)
            return false;
        if (other.Owner.Tag == TerrainTag && terrain is not null
            && Owner.Position.Y > terrain.Heights.HeightAt(point.X, point.Z) + TerrainClearance)
            return false;
        if (!IsOnGround && SpeedTotal < LAND_MAXSPEED && forceAltitude < CollectiveRaised)
            statusGround(true);
        return true;
    }

    private void StartScrape(Collider own, Collider other, Vector3 point)
    {
        IsPaleContact = true;
        (scraping, scraped, scrapePoint) = (own, other, point);
        paleContactPos = new Vector3(point.X, Pale1ColForSparks.Position.Y, point.Z);
        SparksEffects.Owner.Position = paleContactPos;
        SparksEffects.ActiveSparks();
    }

    /// <summary>
    /// Contacts report only their start, so a strike is taken to last while what was struck is still there and the point
    /// struck stays within reach of the part that struck it; then the sparks stop.
    /// </summary>
    private void FollowContact()
    {
        Bounds? reach = scraping?.Bounds.Grown(ScrapeReach);
        if (reach is { } near && scraped is { IsRunning: true } other && near.Meets(other.Bounds)
            && near.Meets(new Bounds(scrapePoint, scrapePoint)))
        {
            SparksEffects.Owner.Position = paleContactPos;
            return;
        }

        NbCollision = 0;
        IsPaleContact = false;
        scraping = scraped = null;
        SparksEffects.DesactiveSparks();
    }

    /// <summary>Skids that rest on the ground land it once it is slow and the collective is down.</summary>
    private void SettleOnSkids()
    {
        if (IsOnGround || SpeedTotal >= LAND_MAXSPEED || forceAltitude >= CollectiveRaised)
            return;
        if (Casts.Ray(Owner.Position + Vector3.Up * GroundRayStart, Vector3.Down, out _, SkidReach, Layers.Mask(Layers.Roads)))
            statusGround(true);
    }
}
