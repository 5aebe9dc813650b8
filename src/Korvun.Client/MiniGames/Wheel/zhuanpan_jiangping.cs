namespace Korvun.Client.MiniGames;

/// <summary>The prize (奖品) on one segment of the wheel.</summary>
public sealed class zhuanpan_jiangping(Sprite? Pic, Label? Name) : Component
{
    public void Create(string strName, string StrType)
    {
        Name?.Text = strName;
        Pic?.SpriteName = StrType;
        Pic?.UseNaturalSize();
    }
}
