global using System.Numerics;
// Nearly every journey drives the game through the harness, its scene objects and the player's data.
global using Umbervault.Engine.Scene;
global using Umbervault.Game.Data.Player;
global using Umbervault.Journeys.Harness;
