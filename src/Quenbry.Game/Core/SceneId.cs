namespace Quenbry.Game.Core;

/// <summary>Every scene, by name and number. The numbers are stored in the player's record, so they never change.</summary>
public enum SceneId
{
    StartUp = 0,
    StartMenu = 1,
    GameMode = 2,
    LevelsMenu = 3,
    Game = 4,
    GameCAD = 5,
    GameBPD = 6,
    GameAUD = 7,
    WinLose = 8,
    Settings = 9,
    Credits = 10,
    Introduction = 11,
    Shop = 12,
    Achievements = 13,
    EndlessModeMenu = 14,
    ChangeMaker = 15,
    ChangeMakerResults = 16,
    GameEUR = 17,
    ChangeMakerBPD = 18,
    ChangeMakerCAD = 19,
    ChangeMakerEUR = 20,
    ItemsCollection = 21,
    GameYen = 22,
}
