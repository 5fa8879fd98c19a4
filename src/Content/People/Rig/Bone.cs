namespace Windsock.Content.People.Rig;

/// <summary>The jointed parts of a figure, parents first. The parts of a limb follow each other.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    RightArm,
    RightForearm,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
