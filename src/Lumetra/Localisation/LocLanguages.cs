namespace Lumetra;

/// <summary>The languages of the game. The player's choice is stored by number.</summary>
public enum LocLanguages
{
    Arabic,
    Brazilian_Portuguese,
    Chinese_Simplified,
    Chinese_Traditional,
    English,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Russian,
    Spanish,
    Thai,
}
