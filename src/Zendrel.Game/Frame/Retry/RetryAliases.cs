// Nearly every screen names these two.
global using RetryBreakException = Zendrel.Game.SceneManager.RetryBreakException;
global using RetryMode = Zendrel.Game.SceneManager.RetryMode;
