namespace Cavorin;

/// <summary>Lets a cut scene show or hide one of a list of objects.</summary>
public class TimelineUtils : ComponentEventReceiver
{
    public Node?[] objectsToEnable = [];
    public int index;

    private Node? Chosen => objectsToEnable.ElementAtOrDefault(index).OrNull();

    public void EnableObject() => Chosen?.Active = true;

    public void DisableObject() => Chosen?.Active = false;
}
