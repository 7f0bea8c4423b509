namespace CartridgeMogul.Studio;

/// <summary>The tabs of the management panel.</summary>
public enum ManagementTab
{
    /// <summary>Whichever tab was shown last.</summary>
    Last,
    Games,
    Employees,
    Operations,
}
