namespace Lanternfall.Game.Battle;

/// <summary>What floats over one combatant: HP, level, element, name, effects and now and then a line of speech.</summary>
public sealed partial class BattleHud : Node
{
    private const float FillRate = 5;
    private const float NameFadeRate = 4;
    private const float SpeechSeconds = 3;

    private BattleControllerBase? mController;
    private TaskHandle? mSpeech;

    /// <summary>In a crowd the name fades out, which leaves the bars readable.</summary>
    public bool IsCrowded { get; set; }

    /// <summary>Whether this bar's name would lie on the other bar, or on its name.</summary>
    public bool Collides(BattleHud other) =>
        Math.Abs(other.Position.X - Position.X) < UsualWidth && other.Position.Y - Position.Y is > -NameRoom and < 3 * NameRoom;

    public void Setup(BattleControllerBase controller, Color foregroundColor)
    {
        mController = controller;
        mLevelText.Text = $"{controller.Level}";
        mAttributeImage.Sprite = StaticResourceManager.Instance.AttributeBGs[controller.Elemental];
        Width = controller is MonsterController { MonsterProto.eJobType: CharacterType.Boss } ? BossWidth : UsualWidth;
        mNameText.Text = NameOf(controller);
        mNameText.Scale = new(Math.Min(1, (Width.Value + NameRoom) / mNameText.Measure().X), 1);
        mFillImage.Color = foregroundColor;
        mFillImage.FillAmount = 0;
        for (var i = 0; i < controller.BattleEffects.Count; i++)
            Effects.Add(controller.BattleEffects.GetEffect(i).Proto);

        mSpeechImage.Active = false;
        Follow(controller);
    }

    public void Clear()
    {
        mController = null;
        Effects.Clear();
    }

    public void ShowSpeech(int stringIndex, bool isShout)
    {
        mSpeech?.Stop();
        mSpeechImage.Sprite = isShout ? BattleTheme.ShoutBubble : BattleTheme.SpeechBubble;
        mSpeechText.SetText(stringIndex);
        mSpeech = StartTask(CoSpeak());
    }

    protected override void OnLateUpdate()
    {
        if (mController is null)
            return;

        mFillImage.FillAmount = Maths.Lerp(mFillImage.FillAmount, mController.HpShare, Clock.RealDeltaTime * FillRate);
        mNameText.Alpha = Maths.MoveTowards(mNameText.Alpha, IsCrowded ? 0 : 1, Clock.RealDeltaTime * NameFadeRate);
        Follow(mController);
    }

    private static string NameOf(BattleControllerBase controller) => controller switch
    {
        SoulController soul => StringTable.GetString(soul.SoulData.Proto.iName),
        MonsterController monster => StringTable.GetString(monster.MonsterProto.iName),
        _ => "",
    };

    private void Follow(BattleControllerBase controller) =>
        Position = BattleHudCanvas.Project(controller.Transform.Position + Vector3.UnitY * controller.GetActor().HudHeight);

    private IEnumerator CoSpeak()
    {
        mSpeechImage.Active = true;
        yield return Wait.Seconds(SpeechSeconds);
        mSpeechImage.Active = false;
    }
}
