namespace Lanternfall.Data;

/// <summary>
/// One step of a cut-scene, which reads only the fields of its kind. An index is a place in the scene's list of puppet
/// souls or monsters; a rotation is Euler angles in degrees.
/// </summary>
public sealed class BattleStoryElement
{
    public const int NoTarget = -1;

    public ElementType Type;
    public ExecuteType Execute;

    /// <summary>Either kind of move arrives at once.</summary>
    public bool Teleport;

    public int MoveSoulIndex;
    public Vector3 MoveSoulStartPosition, MoveSoulStartRotation;
    public Vector3 SoulPosition, SoulRotation;

    public int MoveMonsterIndex;
    public Vector3 MoveMonsterStartPosition, MoveMonsterStartRotation;
    public Vector3 MonsterPosition, MonsterRotation;

    public int AnimSoulIndex;
    public Vector3 AnimSoulStartPosition, AnimSoulStartRotation;
    public string AnimationName = "";

    /// <summary>The soul's animation starts without a cross-fade.</summary>
    public bool IsSkilBlending;

    /// <summary>Instead of playing an animation, the soul attacks this monster until the scene ends.</summary>
    public int MonsterTargetIndex = NoTarget;

    public int AnimMonsterIndex;
    public Vector3 AnimMonsterStartPosition, AnimMonsterStartRotation;
    public string MonsterAnimationName = "";

    /// <summary>Instead of playing an animation, the monster attacks this soul until the scene ends.</summary>
    public int SoulTargetIndex = NoTarget;

    /// <summary>An effect of the battle effects' bundle.</summary>
    public string Effect = "";
    public Vector3 EffectPosition, EffectRotation;

    /// <summary>A sound of the battle effects' bundle.</summary>
    public string AudioClip = "";

    /// <summary>Whole seconds.</summary>
    public int DelayTime;
    public int TalkGroupIndex;
    public HelpTutorialType TutorialType;

    public enum ElementType
    {
        Move = 0,
        Talk = 1,
        Animation = 2,
        Effect = 3,
        Sound = 4,
        Delay = 5,
        MonsterMove = 6,
        MonsterAnimation = 7,
        Popup = 8,
    }

    public enum ExecuteType
    {
        /// <summary>Starts when the step before it has ended, and is waited for.</summary>
        Single = 0,

        /// <summary>Starts without waiting for a step of its own sort before it.</summary>
        Multiple = 1,
    }
}
