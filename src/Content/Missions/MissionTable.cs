/*
 * Holds one row per mission, pairing what the marker shows with the plan that builds the flight.
 * Markers finds the stand by the row's id, so ids must stay within the stands' 1 to 27, and the
 * price also grows with the id, from 500 to 3100. The whole table is built on first use, which
 * samples the ground through Above and reads the canyon from Landmarks. Airports.Island is written
 * in full because the bare name Island would mean the namespace Windsock.Content.Island, while the
 * other airports can go by their short names.
 */
using Windsock.Content.Island;
using static Windsock.Content.Island.Airports;
using static Windsock.Content.Island.IslandGround;
using static Windsock.Game.Core.Config;
using static Windsock.Game.Core.Config.AircraftEnum;

namespace Windsock.Content.Missions;

/// <summary>The missions. <c>Above(x, z, metres)</c> is a place in the air over the ground or the water.</summary>
public static class MissionTable
{
    /// <summary>
    /// Rows 13 and 17 use this very array as their black list, and others spread it into a new one,
    /// so its contents must not be changed at run time. A type added here disappears from the
    /// markers of missions 1, 4, 7, 9, 13, 15, 17, 21 and 22. No row may bar the aircraft it names
    /// itself, so check those rows first: mission 9 names Hawk, for example, and could not be given
    /// a list with Hawk in it. Missions 8, 12, 18, 20 and 23 to 25 name airliners, and none of them
    /// spreads this list.
    /// </summary>
    private static readonly AircraftEnum[] Airliners = [B600, B777, A380, B747, Belluga, Concorde, Boeing767, Boeing767300];
    /// <summary>
    /// Bars aircraft from missions 1, 4 and 15, where mission 4 adds Hawk. The two fighters are
    /// spelled out although Fighters holds the same pair: static fields are initialised in the
    /// order they are written, so Fighters is still null at this point and spreading it would throw
    /// and leave the whole table unusable. A new fighter that is too fast for short strips must
    /// therefore be entered in both places, or Fighters moved above this line.
    /// </summary>
    private static readonly AircraftEnum[] TooFastForShortStrips = [.. Airliners, F14, F35];
    /// <summary>
    /// Barred from missions 12 and 24, whose plan is a gear failure and needs wheels that retract.
    /// Pipper is not in this list and so remains on offer there. Light spreads this array, so a
    /// type added here is also barred from the escort flights, missions 8 and 23.
    /// </summary>
    private static readonly AircraftEnum[] FixedGear = [Cesna, Aero, PLZ104];
    /// <summary>
    /// Barred from missions 8 and 23, the two that follow a leader, together with the fighters.
    /// Those flights also set one top speed for every aircraft, 105 and 115. Mission 23 bars six
    /// more types by name, among them B600, which mission 8 itself flies, so the two lists cannot
    /// simply be merged. This field must stay below FixedGear, which it copies when it is
    /// initialised.
    /// </summary>
    private static readonly AircraftEnum[] Light = [.. FixedGear, Pipper];
    /// <summary>
    /// Barred from missions 5, 8, 23 and 24. Missions 17, 21 and 22 name a fighter as their own
    /// aircraft and limit its speed through MaxSpeed instead, to 85, 110 and 110. Mission 7 lands
    /// on the same kind of carrier as 17 but sets no limit; it bars F14 by name and leaves F35 on
    /// offer, so this list would be too wide for it.
    /// </summary>
    private static readonly AircraftEnum[] Fighters = [F14, F35];

    /// <summary>Too slow in the turns to keep to the canyon's floor or to the hills under the radar.</summary>
    private static readonly AircraftEnum[] SlowForTheCanyonAndHills = [Cesna, Pipper, PLZ104, P180, KingB200, G100, Hawk, ATR72];

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<Mission> All { get; } =
    [
        new(1, AirportEnum.Track, Cesna, "Learn to take off and land at Port City")
        {
            // A star or ring written as new(x, y, z) has a fixed height in the world, here 80,
            // whereas Above(x, z, metres) follows the ground, so the last number means something
            // different in each: here it is Z, there the clearance. The fixed form is used mostly
            // over the sea and between the towers of the city, as in missions 3 and 13. Plan is
            // required on each row; a row that omits MaxSpeed or BlackList gets 0, which leaves
            // each aircraft its own speed, or an empty list, which bars none.
            Plan = new TutorialFlight(Port, Star: new(-800, 80, -2100)),
            BlackList = TooFastForShortStrips,
        },
        new(2, AirportEnum.Port, Pipper, "Fly your passenger smoothly to Island Airport")
        {
            Plan = new ComfortFlight(Airports.Island, "Island Airport"),
        },
        new(3, AirportEnum.Island, PLZ104, "Fly through the rings over the sea")
        {
            Plan = new RingFlight(Japan, "Japan Airport", Star: new(4250, 70, -3880), Rings:
                [new(3100, 55, -4100), new(3600, 65, -4080), new(4080, 70, -3950), new(4600, 75, -3500), new(4780, 70, -2950)]),
            MaxSpeed = 55f,
        },
        new(4, AirportEnum.Lake, PLZ104, "Reach the accident in the mountains in time")
        {
            Plan = new RescueFlight(Seconds: 130f, ToSpare: 30f),
            BlackList = [.. TooFastForShortStrips, Hawk],
        },
        new(5, AirportEnum.Desert, ATR72, "Take the passengers to Big City")
        {
            Plan = new EngineFailure(BoundFor: City, Runway: Middle, Star: Above(1500, -1900, 110)),
            BlackList = Fighters,
        },
        new(6, AirportEnum.Port, CesnaWater, "Tow a banner over the beach, then land on the lake")
        {
            Plan = new BannerFlight(Stars: [Above(-900, -2850, 60), Above(-1200, 0, 90)]),
            IsWater = true,
        },
        new(7, AirportEnum.Port, Aero, "Fly the policeman to the aircraft carrier")
        {
            Plan = new CarrierFlight(Stars: [Above(-1200, -2600, 80), new(-2100, 70, -4300)]),
            BlackList = [.. Airliners, F14],
        },
        new(8, AirportEnum.City, B600, "Fly the President to the desert behind his escort")
        {
            Plan = new EscortFlight(Desert, LandingHeading: 180f, HasPassengers: true, Close: 165f, Via:
                [Above(0, 800, 170), Above(1500, 1400, 190), Above(2500, 2100, 180), Above(3150, 2000, 150)]),
            MaxSpeed = 105f,
            BlackList = [.. Light, .. Fighters],
        },
        new(9, AirportEnum.Desert, Hawk, "Carry uranium to the plant under the radar")
        {
            Plan = new LowFlight(Star: Above(2750, 900, 24)),
            MaxSpeed = 90f,
            BlackList = [.. Airliners, G100],
        },
        new(10, AirportEnum.City, KingB200, "Fly to the busy airport of Campaign Town")
        {
            Plan = new BusyAirportFlight(Campaign, "the Campaign Town", Stars: [Above(-1100, 800, 90), Above(-400, 1050, 110)]),
            BlackList = [B777, A380, B747, Concorde],
        },
        new(11, AirportEnum.Campaign, P180, "Fly through the storm to the nuclear plant")
        {
            Plan = new StormFlight(Nuclear.Field, Stars: [Above(2000, 1100, 110)], Rings: []),
            BlackList = [Concorde],
        },
        new(12, AirportEnum.City, Boeing767, "Take the passengers to Port City")
        {
            Plan = new GearFailure(BoundFor: Port, Water: Seas.OffChurch.Centre, Star: Above(-4300, 700, 120)),
            BlackList = FixedGear,
        },
        new(13, AirportEnum.Church, Aero, "Thread the rings through the skyline")
        {
            Plan = new RingFlight(City, "Big City", Star: new(-2500, 85, 1560), Rings:
            [
                Above(-3380, 2650, 70), Above(-3050, 2480, 80), Above(-2650, 2350, 80), new(-2500, 90, 1950), new(-2500, 85, 1700),
                new(-2500, 85, 1420), new(-2500, 85, 1150), Above(-2200, 300, 90), Above(-1500, 150, 90),
            ]),
            MaxSpeed = 70f,
            BlackList = Airliners,
        },
        new(14, AirportEnum.Japan, G100, "Fly your passenger smoothly to Big City") { Plan = new ComfortFlight(City, "Big City") },
        new(15, AirportEnum.Nuclear, KingB200, "Reach the accident in the mountains in time")
        {
            Plan = new RescueFlight(Seconds: 110f, ToSpare: 25f),
            BlackList = TooFastForShortStrips,
        },
        new(16, AirportEnum.Island, CanadairWater, "Fly through the storm and land on the sea")
        {
            Plan = new StormFlight(Seas.OffIsland, Stars: [Above(1500, -2300, 110), Above(2700, -3300, 120)], Rings: []),
            IsWater = true,
        },
        new(17, AirportEnum.Island, F14, "Land a fighter on the aircraft carrier")
        {
            Plan = new CarrierFlight(Stars: [new(3400, 90, -4100), new(0, 90, -4300)]),
            // A fighter's own lowest speed in the air would carry it off the end of the deck.
            MaxSpeed = 85f,
            BlackList = Airliners,
        },
        new(18, AirportEnum.Middle, B777, "Fly to the busy airport of Big City")
        {
            Plan = new BusyAirportFlight(City, "Big City", Stars: [Above(-800, 600, 110), Above(-1700, 700, 130)]),
            BlackList = [Concorde],
        },
        new(19, AirportEnum.Lake, A6M2Water, "Tow a banner to the beach and back to the lake")
        {
            Plan = new BannerFlight(Stars: [Above(300, 300, 140), Above(-600, -2850, 110)]),
            IsWater = true,
        },
        new(20, AirportEnum.Campaign, Belluga, "Take the freight and its crew to Big City")
        {
            Plan = new EngineFailure(BoundFor: City, Runway: null, Star: Above(1700, 1300, 100)),
        },
        new(21, AirportEnum.Desert, F35, "Fly the rings through the canyon")
        {
            Plan = new RingFlight(Middle, "Middle Airport", Star: Landmarks.Canyon[^1] + new Vector3(-280, 55, 90),
                Rings: [.. Landmarks.Canyon.Select(floor => floor + Vector3.Up * 45f)]),
            MaxSpeed = 110f,
            BlackList = [.. Airliners, .. SlowForTheCanyonAndHills],
        },
        new(22, AirportEnum.Track, F14, "Cross the island to the plant under the radar")
        {
            Plan = new LowFlight(Star: Above(1000, 300, 24)),
            MaxSpeed = 110f,
            BlackList = [.. Airliners, .. SlowForTheCanyonAndHills],
        },
        new(23, AirportEnum.Middle, B747, "Follow the leader on a winding route to Big City")
        {
            Plan = new EscortFlight(City, LandingHeading: 270f, HasPassengers: false, Close: 175f, Via:
            [
                Above(-1300, 300, 160), Above(-2100, -500, 180), Above(-1700, -1500, 180), Above(-400, -1500, 180),
                Above(700, -900, 170), Above(900, 100, 160), Above(300, 650, 130),
            ]),
            MaxSpeed = 115f,
            BlackList = [.. Light, .. Fighters, B600, P180, KingB200, G100, Hawk, ATR72],
        },
        new(24, AirportEnum.Middle, A380, "Take the passengers to Port City")
        {
            Plan = new GearFailure(BoundFor: Port, Water: Seas.OffDesert.Centre, Star: Above(2000, -100, 130)),
            BlackList = [.. FixedGear, .. Fighters],
        },
        new(25, AirportEnum.Desert, Boeing767300, "Fly an airliner smoothly to Island Airport")
        {
            Plan = new ComfortFlight(Airports.Island, "Island Airport"),
        },
        new(26, AirportEnum.Church, ATR72, "Follow the rings along the mountains in a storm")
        {
            Plan = new StormFlight(Nuclear.Field, Stars: [Above(-400, 2430, 120)], Rings:
            [
                Above(-3000, 2350, 130), Above(-2000, 2350, 130), Above(-900, 2430, 120),
                Above(200, 2430, 120), Above(1200, 2100, 130), Above(2000, 1300, 130),
            ]),
            BlackList = [B747, Concorde, F35],
        },
        new(27, AirportEnum.City, Concorde, "Fly the rings right round the island")
        {
            Plan = new RingFlight(City, "Big City", Star: Above(0, -3400, 130), Rings:
            [
                Above(-600, 750, 160), Above(800, 900, 180), Above(2200, 900, 220), Above(3500, 400, 240), Above(4200, -700, 240),
                Above(4100, -2000, 200), Above(3200, -3000, 150), Above(1900, -3350, 130), Above(600, -3400, 130),
                Above(-900, -3400, 130), Above(-2400, -3200, 130), Above(-3700, -2500, 140), Above(-4500, -1400, 150),
                Above(-4700, -200, 140),
            ]),
        },
    ];
}
