namespace ScrollArena.Game.Frontend;

/// <summary>What the screens outside a battle share: emblems, backdrops, music and the fade between them.</summary>
public static class Screens
{
    public static Sheet Emblems { get; } = Sheets.Get("MenuIcons");

    public static void Play(Sound sound) => 音频管理脚本.Instance.播放音频(sound);

    /// <summary>Starts a tune over at the player's music volume, or stops it if that is zero.</summary>
    public static void PlayMusic(this SoundSource source, Sound tune)
    {
        (source.Sound, source.Loop, source.Volume) = (tune, true, 全局管理脚本.Instance.背景音量);
        if (source.Volume != 0) source.Play();
        else source.Stop();
    }

    /// <summary>Fades out and then changes scene. Nothing can be clicked meanwhile, so it cannot be started twice.</summary>
    public static void FadeTo(string scene, float seconds = 0.5f)
    {
        var fade = Canvas.Create("场景过渡画布", order: 800).Skinned((list, self) => Cover(list, self, self.Age / seconds));
        fade.Blocks = true;
        fade.After(Wait.RealSeconds(seconds), () => Scene.Load(scene));
    }

    public static void FadeIn() => Canvas.Create("场景淡入", order: 800)
        .Skinned((list, self) => Cover(list, self, 1 - self.Age / 0.3f)).Node.Destroy(0.3f);

    extension(Widget parent)
    {
        /// <summary>A backdrop that covers its parent, cropped where their shapes differ.</summary>
        public Widget Scenery(Backdrop backdrop)
        {
            backdrop.Sheet.Preload();
            Backdrops.Bits.Preload();
            return parent.Drawing((list, self) =>
            {
                var zoom = self.Size / Backdrop.Size;
                using var clip = list.Clipped(-self.Size / 2, self.Size / 2);
                using var cover = list.Placed(default, 0, Math.Max(zoom.X, zoom.Y));
                using var corner = list.Placed(-Backdrop.Size / 2);
                backdrop.Draw(list, (float)Clock.RealNow);
            });
        }

        /// <summary>The game's name on a scroll that unrolls.</summary>
        public Widget Logo()
        {
            var sheet = Backdrops.Title.Sheet;
            sheet.Preload();
            TextStyle brush = new(112, Bold: true, Italic: true, Outline: 7, OutlineColor: Theme.Ink);
            return parent.Drawing((list, self) =>
            {
                float reach = 22 + 284 * (1 - MathF.Pow(1 - Math.Min(1, self.Age / 0.7f), 3));
                using (list.Clipped(new(-reach, -100), new(reach, 100)))
                {
                    list.Image(sheet["scroll"]);
                    list.Text("秘卷斗场", new(-4, 6), brush, Theme.Ink, 0.5f);
                    list.Text("秘卷", new(-10, 0), brush, Color.Hex(0xf23c46), 1);
                    list.Text("斗场", new(-10, 0), brush, Color.Hex(0xffc23e));
                }

                list.Image(sheet["roller"], new Vector2(-reach, 0));
                list.Image(sheet["roller"], new Vector2(reach, 0));
            }).Sized(660, 220);
        }

        /// <summary>Light that turns behind a prize.</summary>
        public Widget Radiance(float reach) => parent.Drawing((list, self) =>
        {
            Backdrops.Rays(list, default, reach, Theme.Sun.Fade(0.5f), self.Age * 5);
            Backdrops.Glow(list, default, reach / 90, Theme.Amber.Fade(0.6f));
        });
    }

    static void Cover(DrawList list, Widget screen, float alpha) =>
        list.Rectangle(-screen.Size / 2, screen.Size / 2, Color.Black.Fade(Math.Clamp(alpha, 0, 1)));
}
