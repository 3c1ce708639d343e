using Delvara.Engine.Nodes;

namespace Delvara.Game.Core;

/// <summary>The base of every controller and dialog of the game.</summary>
public abstract class BaseController : Behaviour
{
}
