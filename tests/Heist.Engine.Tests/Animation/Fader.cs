using Heist.Engine.Animation;
using Heist.Engine.Core;

namespace Heist.Engine.Tests.Animation;

/// <summary>Stands in for a sprite or image whose opacity clips drive.</summary>
public sealed class Fader : Component, IAlphaTarget
{
    public float Alpha { get; set; } = 1f;
}
