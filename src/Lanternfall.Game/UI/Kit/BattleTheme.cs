namespace Lanternfall.Game.UI;

/// <summary>The colours, writing and pictures that only battles use. They are louder than the theme's own.</summary>
public static class BattleTheme
{
    public static readonly Color Player = Color.Rgb(0x62F08A);
    public static readonly Color Enemy = Color.Rgb(0xFF4B5C);

    public static readonly Color HighHp = Color.Rgb(0x91FF00);
    public static readonly Color MiddleHp = Color.Rgb(0xFFAD00);
    public static readonly Color LowHp = Color.Rgb(0xE0211B);

    public static readonly Color PhysicalDamage = Color.White;
    public static readonly Color MagicDamage = Color.Rgb(0x9FE3FF);
    public static readonly Color PhysicalCritical = Color.Rgb(0xFFAE2B);
    public static readonly Color MagicCritical = Color.Rgb(0x4FC3FF);
    public static readonly Color Healing = Color.Rgb(0x00FF00);
    public static readonly Color Dodge = Color.Rgb(0xFFEB04);
    public static readonly Color Effect = Color.Rgb(0xFF00FF);

    /// <summary>What a boss stands before while it is introduced.</summary>
    public static readonly Color BossBackdrop = Color.Rgb(0x5A1236);

    public static readonly TextStyle Number = new(26, Color.White, Bold: true) { OutlineWidth = 3, ShadowDrop = 2 };
    public static readonly TextStyle CriticalNumber = Number with { Size = 36, OutlineWidth = 3.5f, ShadowDrop = 3 };
    public static readonly TextStyle Remark = Number with { Size = 16, OutlineWidth = 2.5f, ShadowDrop = 0 };
    /// <summary>
    /// A fighter's name over its bar: outlined thick and shadowed, so that it reads as well over a bright sky, a boss's
    /// aura or a burst of light as over the ground.
    /// </summary>
    public static readonly TextStyle FighterName = TextStyle.Tiny with { OutlineWidth = 2.5f, ShadowDrop = 1.5f };

    public static readonly TextStyle Speech = TextStyle.SmallStrong with { Color = Theme.Ink };
    public static readonly TextStyle Outcome = TextStyle.Display with { Size = 88, OutlineWidth = 4 };
    public static readonly TextStyle Defeat = Outcome with { Color = Theme.Text, BottomColor = Color.Rgb(0x6F78B8) };
    public static readonly TextStyle BossName = TextStyle.Display with { BottomColor = Theme.Fire };

    /// <summary>A white ring, open at the top from 0.84 to 0.16 of a turn.</summary>
    public static Sprite? Gauge => Load("battle_gauge");

    public static Sprite? Medallion => Load("battle_medallion");

    /// <summary>A white square with the corners of a skill icon.</summary>
    public static Sprite? SkillCover => Load("battle_skill_cover");

    public static Sprite? SkillFrame => Load("battle_skill_frame");

    public static Sprite? SkillGlow => Load("battle_skill_glow");

    public static Sprite? NormalWave => Load("battle_wave");

    public static Sprite? BossWave => Load("battle_wave_boss");

    public static Sprite? Pierce => Load("battle_pierce");

    public static Sprite? SpeechBubble => Load("battle_speech");

    public static Sprite? ShoutBubble => Load("battle_shout");

    /// <summary>White streaks that rush in from the edges and leave the middle clear.</summary>
    public static Sprite? SpeedLines => Load("battle_speed_lines");

    /// <summary>What the great words of a battle stand on.</summary>
    public static Skin Band { get; } = new("battle_band");

    public static Skin SlotPlate { get; } = new("battle_slot_plate");

    /// <summary>A plate that hangs from the top edge of the screen.</summary>
    public static Skin TopPlate { get; } = new("battle_top_plate");

    /// <summary>A plate that comes out of the left edge of the screen and fades.</summary>
    public static Skin SidePlate { get; } = new("battle_side_plate");

    private static Sprite? Load(string name) => BuiltIn.Load<Sprite>(name);
}
