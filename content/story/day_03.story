# Day three: Grace and Walter arrive, the kitchen opens, and its old dresser gives up the first photograph of the house's past.
day 3 "The kitchen"

quest 1 scenario 30 cost 2 "Open the kitchen" picture quest_key
  ui hideAll
  teleport Oliver 1_2
  & camera to 3.5 -1.5 time 1.5
  window open NewDay wait
  teleport Kate 1_11
  walk Kate 1_1 speed 3
  & camera follow Kate time 1
  turn Kate 225
  say Kate right happy "Surprise! I heard my big brother bought a house and a hundred splinters."
  say Oliver left surprised "Grace! You came all this way?"
  say Kate right laughing "With my toolbox. Someone has to keep you away from the hammer."
  say Player "There's a door here nobody has opened in years."
  say Kate right thinking "The kitchen? Boarded shut. Let's see what's behind it."
  close
  walk Kate 1_2
  & walk Oliver 1_12
  camera furniture 2/8 time 1
  animate Kate single 0 4
  walls 2 off                                # the hoarding comes down
  blackout on time 0.4
  room open 2
  wait 0.5
  blackout off time 1
  bubble Kate "Dust. Glorious dust." time 2.5
  walk Kate 2_2
  & walk Oliver 2_1
  pay | counter | complete
  open 2
  memory Kate working room 1
  diary 1
  ui show
  mode free

quest 2 scenario 31 cost 2 "A mat at the door" picture quest_mat
  teleport Oliver 2_1
  & camera furniture 2/1 time 1
  walk Oliver 2_2
  say Oliver left worried "Something on the floor just moved. I think the mat has tenants."
  say Player "Mice?"
  say Oliver left sad "Moths. A whole family. They were here first."
  close
  renovate window 2/1
  pay | counter | complete
  open 3
  ui show
  mode free

quest 3 scenario 32 cost 2 "Let the kitchen see" picture quest_window
  teleport Oliver 2_2
  & camera furniture 2/6 time 1
  walk Oliver 2_3
  teleport Willie 1_11
  walk Willie 1_1
  bubble Willie "Who's been banging on boards at this hour?" time 3
  walk Willie 2_1
  & turn Oliver 315
  say Willie right angry "Walter, from across the street. Some of us prune roses in the morning."
  say Oliver left happy "Walter! Come in. We're about to let the daylight into the kitchen."
  say Willie right thinking "Hmph. That window used to look onto the best apple tree in town."
  close
  renovate window 2/6
  pay | counter | complete
  open 4
  memory Willie working room 1
  ui show
  mode free

quest 4 scenario 33 cost 2 "Tiles that shine" picture quest_tiles
  teleport Oliver 2_3
  & camera furniture 2/2 time 1
  teleport Kate 2_2
  turn Kate 45
  say Kate right worried "Half these tiles are holding on by habit."
  say Oliver left thinking "And the other half?"
  say Kate right laughing "By cobweb. New ones, and a straight line this time."
  close
  renovate window 2/2
  pay | counter | complete
  open 5
  panel show 5 left
  wait 2
  panel hide
  ui show
  mode free

quest 5 scenario 34 cost 3 "A sink that doesn't sulk" picture quest_sink
  teleport Oliver 2_2
  & camera furniture 2/3 time 1
  walk Oliver 2_3
  bubble Oliver "Drip... drip... drip..." time 2
  say Oliver left sad "The tap has been crying since I arrived."
  say Player "Maybe it just needs a new washer. And a hug."
  say Oliver left happy "Then let's give it both."
  close
  renovate window 2/3
  pay | counter | complete
  open 6
  ui show
  mode free

quest 6 scenario 35 cost 3 "Light the old stove" picture quest_stove
  teleport Oliver 2_3
  & camera furniture 2/4 time 1
  teleport Kate 2_2
  say Kate right thinking "An iron stove. They don't make them like this any more."
  say Oliver left happy "Let's light it and see!"
  say Kate right worried "Oliver, wait, the flue is..."
  close
  blackout on time 0.2
  wait 0.6
  blackout off time 1.5
  animate Oliver single 0 2
  say Oliver left surprised "...full of soot. Yes. I see that now. I see very little, actually."
  close
  renovate window 2/4
  pay | counter | complete
  open 7
  ui show
  mode free

quest 7 scenario 36 cost 3 "A fridge that hums in tune" picture quest_fridge
  teleport Oliver 2_2
  & camera to 9.5 1 time 1.5
  car Arrival
  teleport Jack 1_11
  walk Jack 1_1 speed 3.2
  walk Jack 2_5
  & camera furniture 2/5 time 1
  animate Jack single 0 6 nowait
  say Jack right happy "Delivery! Sam's the name, fridges are the game. Where do you want it?"
  say Oliver left laughing "Right where the old one is groaning."
  say Jack right surprised "That one? It sounds like a walrus with a cold."
  close
  renovate window 2/5
  pay | counter | complete
  walk Jack 1_11
  car MoveAway
  & teleport Jack 1_0                        # off in the van, to his next delivery
  open 8
  ui show
  mode free

quest 8 scenario 37 cost 3 "Grandmother's dresser" picture quest_dresser
  teleport Oliver 2_2
  & camera furniture 2/7 time 1
  teleport Emily 2_1
  walk Emily 2_4
  say Emily right thinking "This dresser was Rosa's. She baked in this kitchen every Sunday."
  say Oliver left curious "The owner before me?"
  say Emily right sad "Long before. Her granddaughter Nora was a little girl then."
  close
  animate Emily single 0 4
  bubble Emily "There's something stuck behind the drawer..." time 2.5
  black "Behind the drawer lay an old photograph." time 3
  say Emily right surprised "Look! Rosa, in this very kitchen, with a pie as big as a wheel."
  say Player "The tiles behind her are the ones we found."
  say Emily right happy "Then let's give her dresser its pride back."
  close
  renovate window 2/7
  pay | counter | complete
  open 9
  diary 2
  ui show
  mode free

quest 9 scenario 38 cost 3 "A table for everyone" picture quest_table_kitchen
  teleport Oliver 2_2
  & camera furniture 2/8 time 1
  teleport Kate 2_5
  animate Kate renovation 2 8 time 2
  say Kate right angry "This table has more wobble than a jelly on a train."
  say Oliver left thinking "Can you fix it?"
  say Kate right happy "I can do better. We'll build one that seats the whole street."
  close
  renovate window 2/8
  pay | counter | complete
  open 10
  ui show
  mode free

quest 10 scenario 39 cost 2 "A chair for Walter" picture quest_chair
  teleport Oliver 2_2
  & camera furniture 2/9 time 1
  teleport Willie 2_4
  turn Willie 180 speed 90
  say Willie right sad "My knees don't do stools. Never did."
  say Oliver left happy "Then you'll have a proper chair with a back. Your own."
  say Willie right thinking "Hmph. I suppose I might drop by. Now and then. For the apples."
  close
  renovate window 2/9
  pay | counter | complete
  open 11
  ui show
  mode free

quest 11 scenario 40 cost 3 "A lamp over the table" picture quest_lamp_kitchen
  teleport Oliver 2_2
  & camera furniture 2/10 time 1
  walk Oliver 2_5
  say Oliver left thinking "The bulb in here is older than the street lights."
  say Player "Is it even a bulb? It looks like a jar of fireflies."
  say Oliver left laughing "It was, once. They've retired."
  close
  renovate window 2/10
  pay | counter | complete
  open 12
  ui show
  mode free

quest 12 scenario 41 cost 2 "Supper in the new kitchen" picture quest_supper
  ui hideAll
  teleport Oliver 2_2
  & teleport Kate 2_5
  & teleport Willie 2_4
  & teleport Emily 2_3
  & camera to 10 -3 time 1.5
  say Emily right happy "I brought a pie. Rosa's recipe, from the back of the photograph."
  say Kate right laughing "And I brought plates, since my brother owns exactly one."
  say Willie right happy "It tastes like thirty years ago. In the good way."
  say Oliver left happy "To the kitchen! And to everyone who fixed it."
  close
  bubble Willie "There. Something for the next tin of paint." time 2.5
  give 150 coins
  black "The kitchen smelled of pie until midnight." time 3
  & teleport Emily 1_0                       # home next door; Grace and Walter stay on in the living room
  memory Kate working room 1
  memory Willie working room 1
  pay | counter | complete
  diary 3
  checkday
  ui show
  mode free

diary
  note 1 "Grace came with her toolbox and opened the kitchen. Everything in it was asleep, even the dust."
  note 2 "A photograph behind the dresser: Rosa, who baked here when Nora was small. The house remembers her."
  note 3 "Supper for five in the new kitchen. Walter smiled twice. Emily says that's a record."
