namespace ScrollArena.Game.Frontend;

/// <summary>Tells the player of failed and damaged saves, one at a time, over whatever scene is showing. Play goes on beneath it.</summary>
public sealed class SaveNotices : Component
{
    const float Seconds = 6;

    Widget? showing;

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void Step()
    {
        if (showing.Exists() || !SaveFolder.Current.Troubles.TryDequeue(out string? trouble)) return;
        showing = Canvas.Create("存档提示", order: 1000);
        showing.Node.KeepAcrossScenes();
        showing.Drawing((list, self) => list.Plate(self.Size, Color.Hex(0xb8303f), Color.Hex(0x6a1830), Theme.Gold))
            .At(Anchor.Top, 0, 110).Sized(1040, 64).StrongLabel(trouble).Sized(980, 48);
        showing.After(Wait.RealSeconds(Seconds), showing.Node.Destroy);
        Screens.Play(Sfx.Warning);
    }
}
