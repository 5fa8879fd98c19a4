/*
 * Lists every place as a function that builds its Site when called, so reading All plans nothing
 * yet, though it does make a new list each time.
 */
using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>The plan of everything that stands on the island.</summary>
internal static class PlaceList
{
    public static IEnumerable<Func<Site>> All =>
    [
        Vegetation.Woods, Vegetation.Meadows,
        .. Each(Airports.All, Airfield.Plan),
        .. Each([Landmarks.PortJetty, Landmarks.IslandJetty, Landmarks.LakeJetty], Ships.Jetty),
        .. Each(Roads.All, Highways.Plan),
        .. Each(Roads.Bridges, Highways.Plan),
        .. Each(BigCity.Rows, BigCity.PlanRow),
        Towns.PortTown, Towns.CampaignTown, Towns.Village, Seaside.Harbour, Seaside.Beach, Seaside.Resort, Seaside.Temple,
        Inland.Plant, Inland.Raceway, Inland.Wreck, Ships.Carrier, Countryside.WindFarm, Countryside.Waterfall,
    ];

    /// <summary>
    /// T follows from the rows, which is what picks the right Highways.Plan for roads and for
    /// bridges. Each function keeps its own row.
    /// </summary>
    private static IEnumerable<Func<Site>> Each<T>(IEnumerable<T> rows, Func<T, Site> plan) =>
        rows.Select<T, Func<Site>>(row => () => plan(row));
}
