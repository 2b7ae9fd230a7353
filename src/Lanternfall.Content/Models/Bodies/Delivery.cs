namespace Lanternfall.Content.Models;

/// <summary>How a skill reaches its targets. The skill tables and the recipes use the same words.</summary>
public enum Delivery
{
    /// <summary>One blow on the target.</summary>
    Strike,

    /// <summary>Several blows that share the damage.</summary>
    Combo,

    /// <summary>A step behind the target, then a blow.</summary>
    Blink,

    /// <summary>An arc before the user.</summary>
    Sweep,

    /// <summary>A circle round the user.</summary>
    Nova,

    /// <summary>A long strip before the user.</summary>
    Line,

    /// <summary>One projectile at the target.</summary>
    Shot,

    /// <summary>Several projectiles that share the damage.</summary>
    Volley,

    /// <summary>A projectile at each enemy.</summary>
    Scatter,

    /// <summary>A circle round the target.</summary>
    Blast,

    /// <summary>An eruption under each enemy.</summary>
    Storm,

    /// <summary>The skill's rules on every ally, without damage.</summary>
    Allies,

    /// <summary>Only the rules that act from the user: a buff, a heal of the weakest, a revival.</summary>
    Self,
    Summon,
}
