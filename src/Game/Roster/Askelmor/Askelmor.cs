namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman of the thunder who fights from his guard: the ultimate key raises it, a blow taken in it opens his counters, and
/// a skill key in its first half-second releases the true ultimate. Skill 1 calls down the Uskalvend form, in which his normal
/// chain throws thunder balls and blinks onto whom they mark; skill 2 drives spikes through the ground and lays the form down.
/// </summary>
public sealed partial class Askelmor : AskelmorKin
{
    protected override AskelmorKinBoxes Boxes => AskelmorKinBoxes.Askelmor;

    protected override void Cue(string clip, int frame)
    {
        switch (clip, frame)
        {
            case ("出场", 1): 播放音效(0, 1); break;
            case ("死亡", 1): 播放音效(6); break;
            case ("普攻1段", 1): 播放音效(8); 播放音效(33); break;
            case ("普攻2段", 1): 播放音效(7, 9); 播放音效(34); break;
            case ("普攻3段", 1): 播放音效(8, 17); 播放音效(35); break;
            case ("普攻4段", 1): 播放音效(14, 15); 播放音效(23); break;
            case ("普攻4段", 22): 播放音效(23); break;
            case ("普攻5段", 1): 播放音效(18, 16); 播放音效(36); break;
            case (Counter, 1): 播放音效(16, 12); break;
            case (Counter, 2): 播放音效(23); break;
            case (Counter, 3): 播放音效(33); break;
            case (Counter, 4): 播放音效(34); break;
            case ("强化普攻1段", 1): 播放音效(8, 9); break;
            case ("强化普攻1段" or "强化普攻2段", 2): 播放音效(28); break;
            case ("强化普攻2段", 1): 播放音效(7, 7, 17, 18); break;
            case ("强化普攻2段", 3): 播放音效(29); break;
            case ("强化普攻3段", 1): 播放音效(14, 15); break;
            case ("强化普攻3段", 2): 播放音效(22); break;
            case ("强化普攻3段", 41): 播放音效(33); break;
            case ("强化普攻3段", 42): 播放音效(34); break;
            case ("强化普攻4段", 1): 播放音效(13, 16); break;
            case ("强化普攻4段", 2): 播放音效(35); break;
            case ("强化普攻4段", 4): 播放音效(24); break;
            case (Guard, 1): 播放音效(2); break;
            case (Guard, 2): 播放音效(3); break;
            case (Guarded, 2): 播放音效(3); 播放音效(7, 11); break;
            case ("一技能1段", 1): 播放音效(25); 播放音效(30); break;
            case ("一技能1段", 4): 播放音效(27); break;
            case ("一技能2段", 1): 播放音效(25); break;
            case ("一技能2段", 2): 播放音效(22); break;
            case ("一技能2段", 3): 播放音效(30); break;
            case ("二技能1段", 1): 播放音效(26); 播放音效(20); break;
            case ("二技能1段", 3): 播放音效(32); break;
            case ("二技能2段", 1): 播放音效(26); 播放音效(21); break;
            case ("二技能2段", 3): 播放音效(22); break;
            case ("二技能2段", 51): 播放音效(31); break;
            case (TrueUltimate, 1): 播放音效(37); break;
        }
    }

    protected override void CueCaught()
    {
        播放音效(38);
        播放音效(39);
    }
}
