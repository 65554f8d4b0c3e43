namespace ScrollArena.Game.Roster;

/// <summary>What the units' templates have in common.</summary>
static class UnitKit
{
    /// <summary>Gives a unit the pictures made from its puppet, its three skill icons and its finishing line.</summary>
    public static void Dress(this Character unit, Puppet body, Picture[] skills, string line, Voice voice)
    {
        body.Sheet.Preload();
        unit.角色头像 = body.Portrait;
        unit.技能图标 = [.. skills.Select(icon => new Sprite(icon))];
        unit.奥义图信息 = [new(line, body.Finisher, voice.WarCry)];
    }

    /// <summary>Opens the skill window, and walking a little later, and ends the action on the last frame.</summary>
    public static Clip RecoversFrom(this Clip clip, float frame) => clip.SkillsFrom(frame).WalkFrom((frame + clip.Frames) / 2).Ends();
}
