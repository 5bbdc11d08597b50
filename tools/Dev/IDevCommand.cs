using System.CommandLine;

namespace Caromancer.Dev;

/// <summary>One command of <c>./dev</c>. Every class that implements this is offered.</summary>
public interface IDevCommand
{
    Command Build();
}
