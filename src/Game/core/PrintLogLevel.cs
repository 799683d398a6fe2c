/*
 * Log levels as bit flags that combine: ALL is 1 + 2 + 4 = 7.
 */
namespace Lanestrike.Core;

[Flags]
public enum PrintLogLevel
{
    NONE = 0,
    Debug = 1,
    Warining = 2,
    Error = 4,
    ALL = 7,
}
