/*
 * Tells Component.Dispatch which hook to run; Pause and Resume share OnPause.
 */
namespace Tidemoor.Engine;

enum Callback
{
    Created,
    Enabled,
    Start,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
    Pause,
    Resume,
    Quit,
}
