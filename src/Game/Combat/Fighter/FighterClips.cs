namespace ScrollArena.Game.Combat;

/// <summary>The events that fighters' timelines have in common. All positions are frames.</summary>
public static class FighterClips
{
    /// <summary>The mark of a call that opens a window in which another action may cut the clip short.</summary>
    public const string Window = "window";

    extension(Clip clip)
    {
        /// <summary>The next stage of the normal chain may follow.</summary>
        public Clip ChainFrom(float frame) => clip.Call<Character>(frame, c => c.普攻下一段可接(1), Window);

        /// <summary>Skills, the ultimate, the scroll and the summon may follow.</summary>
        public Clip SkillsFrom(float frame) => clip.Call<Character>(frame, c => c.后摇可接(1), Window);

        public Clip Skill1From(float frame) => clip.Call<Character>(frame, c => c.后摇一技能可接(1), Window);

        public Clip Skill2From(float frame) => clip.Call<Character>(frame, c => c.后摇二技能可接(1), Window);

        /// <summary>A combination move may follow between two frames.</summary>
        public Clip CombinationBetween(float from, float until) =>
            clip.Call<Character>(from, c => c.前摇组合技可接(1)).Call<Character>(until, c => c.前摇组合技可接(0));

        /// <summary>Walking cancels the rest.</summary>
        public Clip WalkFrom(float frame) => clip.Call<Character>(frame, c => c.后摇移动可接(1));

        /// <summary>Ends the action on the last frame.</summary>
        public Clip Ends() => clip.EndsAt(clip.Frames);

        /// <summary>Ends the action early: for the branch of a clip that does not jump on.</summary>
        public Clip EndsAt(float frame) => clip.Call<Character>(frame, c => c.攻击结束(), ClipEvent.Closing);

        /// <summary>Leaves after-images between two frames.</summary>
        public Clip Trails(float from, float until) => clip.During(from, until, (node, on) => node.Get<残影>()?.openGhoseEffect = on);

        /// <summary>Plays one of these sounds, on a fighter's clip or an effect's.</summary>
        public Clip Sound(float frame, params Sound[] choices) =>
            clip.Call<IFrameScript>(frame, _ => 音频管理脚本.Instance.播放音频(choices.Length > 1 ? Dice.Pick(choices) : choices[0]));
    }
}
