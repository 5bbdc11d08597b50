namespace Caromancer.Engine;
