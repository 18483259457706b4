namespace Holdout.Content.Clips;

/// <summary>The names by which the characters' clips find the parts of their rigs. An animal's forelegs are its arms.</summary>
public static class Bones
{
    /// <summary>The whole figure, with its joint on the ground.</summary>
    public const string Figure = "Figure";
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Arm = "Arm";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";

    /// <summary>The right hand, with whatever it holds.</summary>
    public const string HandR = "HandR";
    public const string Leg = "Leg";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const string Tail = "Tail";
    public const string TailTip = "TailTip";

    /// <summary>Both arms together with the gun they hold.</summary>
    public const string Grip = "Grip";

    /// <summary>The ring on the ground round an elite.</summary>
    public const string Aura = "Aura";

    /// <summary>One of a snake's links, counted from the front.</summary>
    public static string Link(int number) => $"Link{number}";

    /// <summary>One of a spider's pairs of legs, counted from the front.</summary>
    public static string Legs(int number) => $"Leg{number}";
}
