using static Korvun.Client.Look.Figures.Moves;

namespace Korvun.Client.Look.Figures;

/// <summary>The clips that fighters borrow by their kind of weapon, for every second attack and for skills.</summary>
internal static class WeaponClips
{
    private static readonly Dictionary<string, AnimationClip> Clips = new()
    {
        // 主公: the lord's sword
        ["attack-zhugong"] = Strike(Couched, Lunge),
        ["skill-zhugong"] = Flourish(Crouch, Spread with { Y = 6 }, Lunge with { Arm = 50 }),

        // 长兵: pole arms
        ["attack-changbing"] = Flurry(AttackSeconds, Couched, Lunge, Couched with { X = 4 }, Lunge with { Blade = 94 }),
        ["skill-changbing"] = Twirl(Slam),

        // 短兵: short blades
        ["attack-duanbing"] = Strike(Low, Uppercut),
        ["skill-duanbing"] = Flurry(SkillSeconds, Raised, Cut, Uppercut, Aloft with { X = 10 }, Slam),

        // 法器: fans, staves and charms
        ["attack-faqi"] = Strike(Low with { Blade = 20 }, Pointing with { Arm = 58, Y = 7 }),
        ["skill-faqi"] = Flourish(Gathered, Spread, Pointing),

        // 爪: a claw
        ["attack-zhua"] = Flurry(AttackSeconds, Crouch, Cross, Swipe),
        ["skill-zhua"] = Flourish(Crouch, Aloft with { X = -8 }, Swipe with { X = 26 }),

        // 弓箭 and 弓: bows
        ["attack-gong"] = Flurry(AttackSeconds, Nocked, Drawn with { Y = 10 }, Released with { X = -6, Y = 6 }),
        ["skill-gongjian"] = Flurry(SkillSeconds, Nocked, Drawn, Released, Drawn, Released),
        ["skill-gong"] = Flourish(Nocked, Skyward, Skyward with { Lean = -12, OffArm = -65 }),

        // 双扇: a pair of fans
        ["attack-shuangshan"] = Strike(Spread with { Y = 4 }, Cross with { Lean = 8, Arm = 35, Blade = 60 }),
        ["skill-shuangshan"] = Flurry(
            SkillSeconds,
            Crouch,
            Spread with
            {
                X = -8,
                Tumble = 12,
            },
            Spread with
            {
                X = 8,
                Tumble = -12,
            },
            Pointing
        ),

        // 单手 one-handed, 双手 two-handed, 双爪 twin claws, 法师 sorcerer, 狂战 berserker
        ["skill-danshou"] = Flourish(Low, Raised with { Y = 8 }, Cut with { X = 24 }),
        ["skill-shuangshou"] = Flourish(Crouch, Aloft with { Y = 30 }, Slam),
        ["skill-shuangzhua"] = Flurry(SkillSeconds, Crouch, Swipe, Cross, Swipe, Cross),
        ["skill-fashi"] = Flourish(Crouch, Gathered with { Y = 16 }, Spread with { Y = 20 }),
        ["skill-kuangzhan"] = Somersault(Slam),
    };

    public static Node BuildSet()
    {
        var player = new AnimationPlayer();
        foreach (var (name, clip) in Clips)
        {
            player.AddClip(name, clip);
        }

        return new Node().With(player);
    }
}
