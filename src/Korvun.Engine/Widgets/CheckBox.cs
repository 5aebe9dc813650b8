namespace Korvun.Engine;

/// <summary>A box that a tap ticks or clears or, with a <see cref="Group"/>, one of a set of radio buttons or tabs.</summary>
public sealed class CheckBox : Component, IClickHandler
{
    /// <summary>Raised with the new state, whoever changed it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the box is checked.</summary>
    public Node? Mark { get; init; }

    public RadioGroup? Group { get; init; }

    public bool IsChecked
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Mark.SetActive(value);
            Group?.Note(this);
            Changed?.Invoke(value);
        }
    }

    public void OnClick() => IsChecked = Group != null || !IsChecked;

    protected override void OnAttach()
    {
        Mark.SetActive(IsChecked);
        Group?.Note(this);
    }
}
