// Short names for the nested types that are used far from their owners. Every project above this one links the file.
global using CloudActions = Tarnhollow.Game.GooglePlayCloud.CloudActions;
global using ConditionType = Tarnhollow.Game.HintCondition.ConditionType;
global using ContactInformation = Tarnhollow.Game.ClonePhoneManager.ContactInformation;
global using Contacts = Tarnhollow.Game.ClonePhoneManager.Contacts;
global using GameSound = Tarnhollow.Game.SoundManager.GameSound;
global using ModelType = Tarnhollow.Game.HintCondition.ModelType;
global using MoveSpeed = Tarnhollow.Game.WaypointMove.MoveSpeed;
global using PlayerCostumes = Tarnhollow.Game.PlayerManager.PlayerCostumes;
global using PlayerInstance = Tarnhollow.Game.PlayerManager.PlayerInstance;
global using SoundName = Tarnhollow.Game.SoundManager.SoundName;
global using SoundType = Tarnhollow.Game.SoundManager.SoundType;
