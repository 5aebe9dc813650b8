namespace Korvun.Model;

/// <summary>The lord levels at which the features open. No message carries them, so lobby and server share this.</summary>
public static class OpeningLevels
{
    public const int LordSkills = 3;
    public const int Fair = 3;
    public const int Synthesis = 4;
    public const int Races = 5;
    public const int Challenges = 6;
    public const int Mines = 7;
    public const int Raids = 8;
    public const int Prison = 9;
}
