namespace Korvun.Client.Shell;

/// <summary>A door plate (门牌): puts the player's name in front of its label's text.</summary>
public sealed class @meipai(Label label) : Component
{
    protected override void OnStart() => label.Text = Date.Player.name + label.Text;
}
