namespace Caromancer.Dev;

/// <summary>A fault in the content. The path starts at the repository's root; line 0 stands for the whole file.</summary>
public readonly record struct Problem(string Path, int Line, string Text)
{
    public override string ToString() => Line > 0 ? $"{Path}:{Line}: {Text}" : $"{Path}: {Text}";
}
