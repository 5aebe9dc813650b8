namespace Korvun.Model.Tests;

/// <summary>Templates and owned characters in wire form, for <see cref="HexRecord"/>.</summary>
internal static class SampleRecords
{
    /// <summary>A warrior's long weapon of grade 3 with 物理攻击 20 + 3 a level.</summary>
    public const string Spear = """
        'w1' '枪' '长枪' 02000000 02000000
        01 01000000 14000000 0300
        00000000 05 'spear' E8030000 1E000000 03
        """;

    /// <summary>A skill whose one effect is worth half the caster's attack, less 2 a skill level.</summary>
    public const string Thrust = """
        's1' '刺' '【效果1值】' 01000000 02 'thrust' 0A000000 0B000000
        01000000 04 02000000 0000C03F 01
        06 13000000 30000000 2300 0100 'fx' 07 08 09 0A 0B 0C00
        2D000000 3A000000 01000000 0300 FBFF 01 01000000 0D 14000000 'hit'
        0000003F 000000C0 02000000 0E F1FF 10 EEFF '傀儡' '谋士' 00100000
        """;

    public const string EmptySkill = "'s2' '咒' '' 0C000000 01 '' 00*8 03000000 00 00*8 00";

    /// <summary>生命 100 with growth 10 and 物理攻击 200 with none; the middle skill slot is the only one filled.</summary>
    public const string General = $"""
        'h1' '关平' '蜀将' 00000000 03 01000000 01000000
        6400 0A C800 00 00*21 0900 02
        10000000 '枪' {Spear}
        88130000 01
        '' '刺' {Thrust} ''
        'a' 'b' 'c' 02000000
        """;

    public const string Girl =
        "'m1' '蔡文姬' '' 02000000 01 00000000 03000000 3200 0A 00*27 E8030000 00 '' '' '' '' '' '' 00000000";

    /// <summary>Level 10, grade 1, with a level-3 skill, a level-2 weapon and level-4 boots.</summary>
    public const string OwnedGeneral = $"""
        {General} 'host' '关平' 'alias' 0A 0500000000000000 0600000000000000 07000000 01 08000000 09000000 00
        00 01 03 00*8 9600000000000000 '关平' {Thrust} 00
        01 02 00*8 2C01000000000000 '关平'
        '' '' '草鞋' 04 00*16 '关平' '' ''
        """;

    public const string OwnedGirl = $"{Girl} '' '文姬' '' 09 00*20 01 00*9 00*4 '' '' '' '' ''";
}
