/*
 * Names the clothes of the upper body; Torsos draws any value without a case of its own as a
 * FlightSuit.
 */
namespace Windsock.Content.People.Appearance;

public enum Outfit
{
    StripedShirt,
    FloweredShirt,
    PilotShirt,
    Jacket,
    JacketAndScarf,
    Suit,
    Uniform,
    FlightSuit,
}
