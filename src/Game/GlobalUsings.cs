global using Tarnveil.BattleFramework;
global using Tarnveil.Crell.Buff;
global using Tarnveil.Crell.Factory;
global using Tarnveil.Crell.Formation;
global using Tarnveil.Crell.HUD;
global using Tarnveil.Crell.Pool;
global using Tarnveil.Ysmal;
