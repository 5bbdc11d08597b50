global using Caromancer.Engine;
