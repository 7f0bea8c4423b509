namespace CartridgeMogul.Workshop;

/// <summary>One more thing that <c>./dev content</c> looks at. Every class that implements this is asked.</summary>
public interface IContentCheck
{
    IEnumerable<string> Faults(ContentFolder content);
}
