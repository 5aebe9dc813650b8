namespace Korvun.Client.MiniGames;

/// <summary>The prize (奖品) on one segment of the wheel.</summary>
public sealed class zhuanpan_jiangping(Sprite? Pic, Label? Name, Label? Amount = null) : Component
{
    public void Create(string strName, string StrType)
    {
        Name?.Text = strName;
        Pic?.SpriteName = StrType;
        Pic?.UseNaturalSize();
    }

    /// <summary>Under the name, so that segments of the same kind of prize tell their amounts apart.</summary>
    public void ShowCount(uint count) => Amount?.Text = count > 0 ? $"×{count}" : "";
}
