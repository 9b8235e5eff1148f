/*
 * Provides the component that is asked to play the mouse effect.
 */
namespace Tessavolant.UI;

public partial class MouseEffect : Component
{
    public void Play() { }
}
