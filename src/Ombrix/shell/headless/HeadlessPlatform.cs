namespace Cavorin;

/// <summary>An operating system that says what it is told to, and only notes the pages that it is asked to open and what it is asked to tell.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string SystemLanguage { get; init; } = "English";
    public string SystemDescription { get; init; } = "Headless";
    public List<Uri> OpenedAddresses { get; } = [];
    public List<string> Told { get; } = [];

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void Tell(string sentence) => Told.Add(sentence);
}
