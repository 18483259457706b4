namespace Holdout.Engine.Rendering;

/// <summary>The small pictures that particles and decals are made of. Those with a direction point up.</summary>
public enum Sprite : byte
{
    /// <summary>A soft ball of light.</summary>
    Glow,

    /// <summary>A ball of light with a white-hot heart.</summary>
    Orb,

    /// <summary>A pointed streak with a hot heart, for stretching along a flight.</summary>
    Spark,

    /// <summary>A four-pointed twinkle.</summary>
    Twinkle,

    /// <summary>A solid star with five points.</summary>
    Star,

    /// <summary>A jagged burst with a hot heart: hits and muzzle flashes.</summary>
    Burst,

    /// <summary>A thin, even ring.</summary>
    Ring,

    /// <summary>A ring with a sharp outer edge that fades inwards.</summary>
    Shockwave,

    /// <summary>A lumpy, shaded cloud.</summary>
    Puff,
    Flame,
    Shard,
    Plus,
    Snowflake,
    Bubble,
    Drop,
    Leaf,

    /// <summary>A zigzag of lightning.</summary>
    Bolt,

    /// <summary>A crescent, as a claw or a blade leaves it.</summary>
    Slash,
    Swirl,

    /// <summary>A fan of light rays.</summary>
    Rays,
    Chevron,

    /// <summary>A puddle with drops around it.</summary>
    Splat,

    /// <summary>Cracks running out from the middle.</summary>
    Cracks,

    /// <summary>A disc with a soft edge: shadows and scorch marks.</summary>
    Blob,
    Disc,
    Square,
}
