/*
 * Holds an index into a list of options and shows the chosen one. A click on an arrow runs through
 * Step and SetOption to ValueChanged, which writes the label and tells the listeners. Init must
 * come before any step, since Step asks the menu whether buttons are enabled.
 */
namespace Cavorin;

/// <summary>A row of the settings that steps through a list of options.</summary>
public class IncrementSetting : Component
{
    public required UiButton previous;
    public required UiButton next;
    public required LocalizedText label;

    /// <summary>Whether the options are text ids rather than ready texts.</summary>
    public bool localizedOptions = true;

    public int incrementValue = 1;

    /// <summary>Stops at the ends instead of wrapping round.</summary>
    public bool clamp;

    public readonly List<string> options = [];
    public int value;

    private Menu menu = null!;

    public event Action<IncrementSetting>? OnValueChanged;

    public virtual void Init(Menu owner)
    {
        menu = owner;
        next.Clicked += Increment;
        previous.Clicked += Decrement;
    }

    public void Increment() => Step(incrementValue);

    public void Decrement() => Step(-incrementValue);

    public void SetOption(int index, bool notify)
    {
        value = index;
        ValueChanged(notify);
    }

    public void AddOption(string option)
    {
        // Repeats are dropped, so indices count distinct options.
        if (!options.Contains(option))
            options.Add(option);
    }

    public virtual void ValueChanged(bool notify)
    {
        // An index outside the list, or an empty list, leaves the label alone and raises no event.
        if (value < 0 || value >= options.Count)
            return;
        if (localizedOptions)
            label.SetTextId(options[value]);
        else
            label.SetText(options[value]);
        if (notify)
            OnValueChanged?.Invoke(this);
    }

    private void Step(int by)
    {
        if (!menu.buttonsEnabled)
            return;
        var (index, last) = (value + by, options.Count - 1);
        // With four options, a step of 1 from index 3 gives 4, which becomes 3 when clamped and 0
        // otherwise.
        SetOption(index > last ? (clamp ? last : 0) : index < 0 ? (clamp ? 0 : last) : index, notify: true);
    }
}
