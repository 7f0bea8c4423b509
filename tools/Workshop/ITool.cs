using System.CommandLine;

namespace CartridgeMogul.Workshop;

/// <summary>One command of <c>./dev</c>. Every class that implements this is offered.</summary>
public interface ITool
{
    Command Command { get; }
}
