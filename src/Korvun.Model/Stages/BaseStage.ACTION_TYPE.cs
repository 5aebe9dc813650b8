namespace Korvun.Model;

public sealed partial class BaseStage
{
    /// <summary>How a board entry behaves when reached: ordinary, pick-up, pick-up reward or resource.</summary>
    public enum ACTION_TYPE
    {
        普通,
        拾取,
        拾取奖励,
        资源,
        未知,
    }
}
