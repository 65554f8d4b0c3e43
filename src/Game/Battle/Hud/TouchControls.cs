namespace ScrollArena.Game.Battle;

/// <summary>
/// Where the ten touch controls lie, in the order and the form in which the key file stores them: from the attack button's
/// usual place, with y up.
/// </summary>
public static class TouchLayout
{
    public const int StickIndex = 9;

    public static IReadOnlyList<FightAction> Actions { get; } =
    [
        FightAction.一技能, FightAction.二技能, FightAction.奥义, FightAction.替身, FightAction.子技能一, FightAction.子技能二,
        FightAction.秘卷, FightAction.通灵, FightAction.普攻,
    ];

    public static IReadOnlyList<string> Names { get; } = [.. Actions.Select(action => action.ToString()), "摇杆"];

    public static IReadOnlyList<Vector2> Places { get; } =
        [new(-149, -7), new(-139, 100), new(-34, 123), new(-253, -7), new(-224, 110), new(-140, 186), new(-34, 215), new(-34, 297), new(0, 0), new(-1000, 50)];

    public static IReadOnlyList<float> Scales { get; } = [0.9f, 0.9f, 1, 0.9f, 0.8f, 0.8f, 0.8f, 0.8f, 1, 1];

    /// <summary>From a stored place to a widget's position, and back.</summary>
    public static Vector2 Flip(Vector2 place) => place with { Y = -place.Y };

    /// <summary>A new parent for touch controls.</summary>
    public static Widget Corner(Widget root) => root.Group("按键").With(MakeCorner);

    /// <summary>A control at its usual place that does nothing but let itself be dragged.</summary>
    public static Button Preview(Widget corner, int index)
    {
        var button = corner.Add(new Button { Draggable = true }, Names[index]).Skinned((list, self) =>
        {
            if (index == StickIndex) Stick.DrawAt(list, default);
            else using (list.Placed(default, 0, self.Size.X / PictureBox.IconSize)) 手机按键脚本.UsualIcon(Actions[index]).Draw(list, 0);
            if (self.Selected || self.IsHovered) list.StrokeCircle(default, self.Size.X / 2 + 3, 4, self.Selected ? Theme.Sun : Theme.Paper);
        });
        button.Size = new(index == StickIndex ? Stick.Width : 手机按键脚本.WidthOf(Actions[index]));
        button.StrongLabel(Names[index], 19).At(Anchor.Bottom, 0, -8);
        Place(button, index, Places[index], Scales[index]);
        return button;
    }

    // The corner is as wide as the window is wider than the design, so the stick, anchored to its left, keeps to the left edge.
    internal static void MakeCorner(Widget corner)
    {
        corner.At(Anchor.BottomRight, -110, -105);
        (corner.Pivot, corner.Stretch, corner.Size, corner.Scale) = (Anchor.BottomRight, Vector2.UnitX, new(-Canvas.Design.X, 0), 1);
    }

    internal static void Place(Widget control, int index, Vector2 place, float scale) =>
        (control.AnchoredTo, control.Position, control.Scale) = (index == StickIndex ? Anchor.Left : Anchor.Right, Flip(place), scale);
}

/// <summary>The on-screen stick, which turns a finger's place into one of eight directions.</summary>
public sealed class Stick : Widget
{
    internal const float Width = 250;
    const float Travel = 55;

    Vector2 knob;

    public Stick() => Size = new(Width);

    /// <summary>Each component is -1, 0 or 1, with y up.</summary>
    public Vector2 摇杆方向 { get; private set; }

    protected override bool TakesPointer => true;

    internal static void DrawAt(DrawList list, Vector2 knob)
    {
        list.Image(HudArt.Sheet["pad"]);
        list.Image(HudArt.Sheet["knob"], knob);
    }

    protected override void Draw(DrawList list) => DrawAt(list, knob);

    protected override void OnPress(Vector2 pointer) => OnDrag(pointer, pointer);

    protected override void OnDrag(Vector2 from, Vector2 to)
    {
        knob = Vector2.Zero.Toward(FromWindow(to), Travel);
        float sector = MathF.Floor(float.RadiansToDegrees(MathF.Atan2(-knob.Y, knob.X)) / 45 + 0.5f);
        摇杆方向 = knob.Length() < 1e-3f ? default : Vector2.Round(Vector2.UnitX.Rotated(45 * sector));
    }

    protected override void OnRelease(bool inside) => knob = 摇杆方向 = default;
}

/// <summary>The icon of one action with its cooldown and charge. On the own side it asks for the action in every step it is held.</summary>
public sealed class 手机按键脚本 : Button
{
    static readonly TextStyle SecondsStyle = Theme.Strong(44);

    static readonly Picture[] UsualIcons =
    [
        Icons.Skill(Glyph.Fist, 0xb5482e), Icons.Skill(Glyph.Star, 0x2f7fd8), Icons.Skill(Glyph.Bolt, 0x2f7fd8),
        Icons.Skill(Glyph.Swirl, 0xe2572b), Icons.Skill(Glyph.Scroll, 0x2fa06a), Icons.Skill(Glyph.Paw, 0x7a4fd0),
        Icons.Skill(Glyph.Orb, 0x2f8f86), Icons.Skill(Glyph.Target, 0x2f8f86), Icons.Skill(Glyph.Clone, 0x77708f),
    ];

    float longestWait;

    public 手机按键脚本(FightAction action)
    {
        (Icon, Size, Slides) = (UsualIcon(action), new(WidthOf(action)), action != FightAction.替身);
        Held = () => 战斗通用事件.Instance.Perform(action, 全局管理脚本.Instance.己方角色实例);
    }

    public Sprite Icon { get; set; }

    /// <summary>The team member that the button brings in, shown in place of its icon.</summary>
    public Sprite Member { get; set; }

    public bool Dimmed { get; private set; }

    /// <summary>The seconds of cooldown that are shown.</summary>
    public float Wait { get; private set; }

    public float Charge { get; internal set; }

    public override bool Contains(Vector2 point) => point.Length() <= Size.X * 0.56f;

    /// <summary>What the button shows where the fighter puts no icon of his own on it.</summary>
    public static Picture UsualIcon(FightAction action) => UsualIcons[(int)action];

    internal static float WidthOf(FightAction action) => action == FightAction.普攻 ? 140 : 88;

    internal void ShowWait(float seconds, bool dimmed)
    {
        if (seconds > Wait) longestWait = seconds;
        (Wait, Dimmed) = (seconds, dimmed);
    }

    protected override void Draw(DrawList list)
    {
        float radius = Size.X / 2 * (IsHeld && Interactable ? 0.92f : 1), face = radius * 0.86f;
        bool kept = list.Tint.A >= 1;
        if (Member.Picture is not null)
        {
            using (list.Kept(when: kept)) HudArt.DrawFace(list, Member, default, radius, Theme.Gold);
        }
        else
        {
            using (list.Placed(default, 0, 2 * radius / PictureBox.IconSize)) Icon.Draw(list);
        }

        // The shade of a button that cannot be used stays the same for as long as it lasts, and so is kept as a picture; the
        // cooldown's slice over it changes in every frame. The part is there, empty, while the button is not shaded, so that
        // the parts kept after it are still found in the same order.
        using (list.Kept(when: kept))
            if (Dimmed) list.FillCircle(default, face, Theme.Ink.Fade(0.58f));

        if (Dimmed && Wait > 0) list.FillPie(default, face, 1 - Wait / longestWait, 1, Theme.Ink.Fade(0.55f));
        if (Wait > 0) list.Text($"{MathF.Ceiling(Wait)}", default, SecondsStyle, Color.White, 0.5f);
        if (Charge <= 0) return;
        list.StrokeArc(default, radius - 2, Math.Min(1, Charge), 13, Theme.Ink);
        list.StrokeArc(default, radius - 2, Math.Min(1, Charge), 8, Color.Hex(0xffeb04));
    }
}
