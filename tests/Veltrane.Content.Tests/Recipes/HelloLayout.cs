/*
 * Builds the sample panel's dialog and, while putting the tree together, stores its text and
 * button in the panel's fields through out arguments.
 */
using Veltrane.Content.Panels;
using Veltrane.Engine;
using Veltrane.Game.Core;
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Tests.Recipes;

/// <summary>The layout of the sample panel.</summary>
internal sealed class HelloLayout : Layout<W_Hello>
{
    protected override Entity Build(W_Hello p) => Dialog(480,
        Label().As(out p.t_info),
        PushButton(Tone.Main, Strong().Saying(TipId.Confirm)).OnEscape().As(out p.Button_ok));
}
