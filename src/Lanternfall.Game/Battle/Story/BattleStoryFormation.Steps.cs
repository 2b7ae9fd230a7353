/*
 * Turns one story element into a coroutine that performs it. CoStep picks the routine by type;
 * move and animation steps use Enter to place and show their puppet, then drive its actor or give
 * it a target. The end of the routine is the end of the step, which is what CoRunStory waits on.
 */
using static Lanternfall.Data.BattleStoryElement;

namespace Lanternfall.Game.Battle;

// The kinds of step. One that names something which does not exist says so and ends at once.
public sealed partial class BattleStoryFormation
{
    private static readonly Wait.Delay sAfterMove = Wait.Seconds(0.1f);

    /// <summary>
    /// Gives null after logging when the index is outside the list, so callers must allow for it.
    /// With three puppets, 0 to 2 are valid.
    /// </summary>
    private static TutorialController? Puppet(List<TutorialController> puppets, int index)
    {
        if (index >= 0 && index < puppets.Count)
            return puppets[index];

        Log.Error($"A story step names puppet {index}, but there are {puppets.Count} of that kind");
        return null;
    }

    /// <summary>
    /// Puppets are created inactive, so a step's performer must come on stage through here. One
    /// already on stage is also moved to the given position. With no puppet the assignments do
    /// nothing.
    /// </summary>
    private static TutorialController? Enter(List<TutorialController> puppets, int index, Vector3 position)
    {
        var puppet = Puppet(puppets, index);
        puppet?.Transform.Position = position;
        puppet?.Object.Active = true;
        return puppet;
    }

    /// <summary>
    /// Sounds and effects alike are looked up in the Battle_Effects bundle.
    /// </summary>
    private static T? Asset<T>(string name) where T : class
    {
        var asset = BundleManager.LoadFromAssetBundle<T>(BundleNames.Battle_Effects, name);
        if (asset is null)
            Log.Error($"A story step names the {typeof(T).Name} '{name}', which does not exist");

        return asset;
    }

    private static IEnumerator CoMove(TutorialController? puppet, Vector3 destination, Vector3 rotation, bool teleport)
    {
        if (puppet?.Actor is not { } body)
            yield break;

        if (teleport)
        {
            body.SetDestinationWithTeleport(destination);
        }
        else
        {
            body.SetDestination(destination);
            // A walk lasts until the actor has no target position left. The rotation is set only
            // after that, so it is the facing the puppet ends with.
            while (body.TargetPosition is not null)
                yield return null;
        }

        body.SetRotation(rotation);
        yield return sAfterMove;
    }

    /// <summary>
    /// The step lasts as long as the default layer is playing. A cut discards the blend right after
    /// the animation is set.
    /// </summary>
    private static IEnumerator CoAnimate(BattleActor body, string name, bool isCut)
    {
        body.SetAnimation(AnimationHash.Of(name));
        if (isCut)
            body.Animator.DefaultLayer.DiscardBlend();

        while (body.Animator.DefaultLayer.IsPlaying())
            yield return null;
    }

    private static IEnumerator CoSound(string name)
    {
        if (Asset<AudioClip>(name) is not { } clip)
            yield break;

        SoundManager.Instance.PlaySound(clip, SoundManager.VolumnGroup.Effect);
        // The step lasts for the clip's length, so a Single step that follows waits the sound out.
        yield return Wait.Seconds(clip.Length);
    }

    private static IEnumerator CoDelay(int seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private static IEnumerator CoPopup(HelpTutorialType type)
    {
        yield return PopupHelpTutorial.Instance.Open(type);
    }

    /// <summary>
    /// This is no iterator itself: for both move kinds, Enter runs during this call, before the
    /// step's task starts. An unknown type likewise throws at the call, in CoRunStory.
    /// </summary>
    private IEnumerator CoStep(BattleStoryElement step) => step.Type switch
    {
        ElementType.Move => CoMove(
            Enter(mTutorialSoulController, step.MoveSoulIndex, step.MoveSoulStartPosition),
            step.SoulPosition, step.SoulRotation, step.Teleport),
        ElementType.MonsterMove => CoMove(
            Enter(mTutorialMonsterController, step.MoveMonsterIndex, step.MoveMonsterStartPosition),
            step.MonsterPosition, step.MonsterRotation, step.Teleport),
        ElementType.Animation => CoSoulAnimation(step),
        ElementType.MonsterAnimation => CoMonsterAnimation(step),
        ElementType.Talk => CoTalk(step.TalkGroupIndex),
        ElementType.Effect => CoEffect(step),
        ElementType.Sound => CoSound(step.AudioClip),
        ElementType.Delay => CoDelay(step.DelayTime),
        ElementType.Popup => CoPopup(step.TutorialType),
        _ => throw new ArgumentOutOfRangeException(nameof(step), step.Type, "There is no such kind of step."),
    };

    private IEnumerator CoSoulAnimation(BattleStoryElement step)
    {
        if (Enter(mTutorialSoulController, step.AnimSoulIndex, step.AnimSoulStartPosition) is not { } soul)
            yield break;

        // Without a target the soul turns and plays the named animation. With one it is only given
        // the target, and the step ends without waiting. The target is looked up with Puppet, not
        // Enter, so it is neither moved nor shown.
        if (step.MonsterTargetIndex == NoTarget)
        {
            soul.Actor.SetRotation(step.AnimSoulStartRotation);
            yield return CoAnimate(soul.Actor, step.AnimationName, isCut: step.IsSkilBlending);
        }
        else if (Puppet(mTutorialMonsterController, step.MonsterTargetIndex) is { } target)
        {
            soul.SetTarget(target);
        }
    }

    private IEnumerator CoMonsterAnimation(BattleStoryElement step)
    {
        if (Enter(mTutorialMonsterController, step.AnimMonsterIndex, step.AnimMonsterStartPosition) is not { } monster)
            yield break;

        // A monster is turned whether or not it has a target; a soul is turned only without one.
        monster.Actor.SetRotation(step.AnimMonsterStartRotation);
        if (step.SoulTargetIndex == NoTarget)
            yield return CoAnimate(monster.Actor, step.MonsterAnimationName, isCut: false);
        else if (Puppet(mTutorialSoulController, step.SoulTargetIndex) is { } target)
            monster.SetTarget(target);
    }

    private IEnumerator CoTalk(int group)
    {
        var isSkipped = PopupStory.Instance.Open(group);
        yield return isSkipped;
        // Skipping the talk skips the whole scene. The panel then stops this component's tasks,
        // this one among them, so nothing should be added after the call.
        if (isSkipped.Value)
            mStoryPanel.OnClickSkip();
    }

    private IEnumerator CoEffect(BattleStoryElement step)
    {
        if (Asset<EffectAsset>(step.Effect) is not { } asset)
            yield break;

        // Checked before the effect is instantiated, so a rejected one leaves nothing in the
        // scene.
        if (asset.Emitters.Count == 0)
        {
            Log.Error($"A story step plays the effect '{step.Effect}', which has no particles");
            yield break;
        }

        var effect = asset.Instantiate();

        var angles = step.EffectRotation;
        effect.Transform.Position = step.EffectPosition;
        effect.Transform.Rotation = Maths.Euler(angles.X, angles.Y, angles.Z);
        // Listed before the wait, because a skip stops this coroutine before it reaches its last
        // line; RemoveDatas then hides the effect.
        mEffect_List.Add(effect.Object);
        while (effect.IsPlaying)
            yield return null;

        effect.Object.Active = false;
    }
}
