/*
 * Names the text languages; LocalizationStringData treats any value but Russian as English.
 */
namespace Kelm.Game.Data;

public enum Language
{
    English,
    Russian,
}
