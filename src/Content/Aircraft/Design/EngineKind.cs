namespace Windsock.Content.Aircraft;

/// <summary>The kinds of engine.</summary>
public enum EngineKind
{
    Piston,
    Turboprop,

    /// <summary>A pod on a pylon.</summary>
    Turbofan,

    /// <summary>Buried in the airframe, with a nozzle and a flame.</summary>
    Afterburner,
}
