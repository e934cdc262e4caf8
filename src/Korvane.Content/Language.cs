/*
 * Picks between two wordings; callers test for Chinese and otherwise use English.
 */
namespace Korvane.Content;

public enum Language
{
    Chinese,
    English,
}
