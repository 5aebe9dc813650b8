namespace Korvun.Client.Battle;

/// <summary>The z of each layer of the battle scene, from back to front. The panels themselves are all at 0.</summary>
public static class BattleDepth
{
    public const float Ground = 0;
    public const float Walls = -50;
    public const float Objects = -60;

    /// <summary>The backgrounds of the information bar, the party strip and the item bar.</summary>
    public const float Bars = -80;

    /// <summary>The dimming of the board while a skill is aimed: under the fighters, so that they stand out.</summary>
    public const float AimDim = -90;

    /// <summary>The frames of the aimed cells: over the dimming, and under the fighters' labels.</summary>
    public const float AimFrames = -95;

    /// <summary>Enemies and the party alike.</summary>
    public const float Fighters = -100;

    /// <summary>The shade of an aim, which takes the presses that reach the board past the fighters and cells.</summary>
    public const float AimShade = -105;

    /// <summary>The cells that take the presses of an aim. They draw nothing.</summary>
    public const float AimBlocks = -110;

    /// <summary>Skill buttons, item slots and whatever else must stay within reach while a skill is aimed.</summary>
    public const float Controls = -120;
    public const float Effects = -150;
    public const float Numbers = -200;
    public const float Banners = -400;

    /// <summary>For panels that are no kit dialog. Those set their own depth, in front of all this.</summary>
    public const float Dialogs = -500;
}
