/*
 * Checks which renderer names let OpenGL draw.
 */
using Sorting.Desktop;

namespace Sorting.Tests;

public sealed class GameWindowTests
{
    /// <summary>
    /// One graphics card names LLVM in its driver text too, so that word alone must not mark a
    /// software driver. An explicit Gl or Cpu choice wins over the name.
    /// </summary>
    [Theory]
    [InlineData(SurfaceChoice.Fastest, "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData(SurfaceChoice.Fastest, "softpipe", false)]
    [InlineData(SurfaceChoice.Fastest, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData(SurfaceChoice.Fastest, "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", true)]
    [InlineData(SurfaceChoice.Gl, "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData(SurfaceChoice.Cpu, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    public void OpenGL_draws_unless_it_would_only_draw_on_the_processor_or_the_player_says_otherwise(
        SurfaceChoice choice, string renderer, bool takesGl) =>
        Assert.Equal(takesGl, GameWindow.TakesGl(choice, renderer));
}
