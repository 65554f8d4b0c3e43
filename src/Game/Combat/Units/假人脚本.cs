namespace ScrollArena.Game.Combat;

/// <summary>The training dummy. It takes hits, and with no frame step of its own it neither acts, falls nor dies.</summary>
public sealed class 假人脚本 : Character
{
    public override void 霸体更新() => 霸体等级 = 3;

    public override void 使用秘卷() { }

    public override void 使用通灵() { }

    public override void 使用奥义() { }

    public override void 使用替身() { }

    protected override void OnStart() { }

    protected override void Step() { }
}
