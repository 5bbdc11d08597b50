namespace Caromancer.Dev;

/// <summary>Rules that content must obey. <c>./dev check</c> runs every class that implements this.</summary>
public interface IContentCheck
{
    void Run(ContentAudit content);
}
