namespace Korvun.Engine;

/// <summary>Check boxes of which at most one is checked.</summary>
public sealed class RadioGroup
{
    public CheckBox? Checked { get; private set; }

    internal void Note(CheckBox box)
    {
        if (box.IsChecked && Checked != box)
        {
            var previous = Checked;
            Checked = box;
            previous?.IsChecked = false;
        }
        else if (!box.IsChecked && Checked == box)
        {
            Checked = null;
        }
    }
}
