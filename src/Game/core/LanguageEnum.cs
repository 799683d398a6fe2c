/*
 * Numbers six languages; an unset value is English, being zero.
 */
namespace Lanestrike.Core;

public enum LanguageEnum
{
    English = 0,
    Chinese = 1,
    Japanese = 2,
    Korean = 3,
    Spanish = 4,
    Arabic = 5,
}
