/*
 * Sorts sounds into effects and speech, with None as the zero default.
 */
namespace Lanestrike.Level;

public enum AudioType
{
    None = 0,
    Effect = 1,
    Speak = 2,
}
