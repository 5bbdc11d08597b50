/*
 * Gathers every IDevCommand under one root command and returns the invoked one's exit code.
 */
using System.CommandLine;
using Caromancer.Dev;

var root = new RootCommand("Tools for the people who work on Caromancer.");
foreach (var command in Implementations.Of<IDevCommand>())
    root.Add(command.Build());
return root.Parse(args).Invoke();
